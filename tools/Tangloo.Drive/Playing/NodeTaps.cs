using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Playing;

/// <summary>Taps on a node known by reference, for panels whose buttons share their names with others.</summary>
public static class NodeTaps
{
    private const float Patience = 3;

    extension(Driver driver)
    {
        /// <summary>Waits for the node to come to rest where a tap reaches it, then taps it.</summary>
        public void TapNode(Node node)
        {
            Vector2? last = null;
            bool IsAtRest()
            {
                var before = last;
                last = Driver.TapPoint(node);
                return last is { } now && before is { } then && Vector2.Distance(now, then) < 2;
            }

            if (!driver.TryUntil(IsAtRest, Patience))
                throw new DriveException($"{node.Path} is covered or takes no input");
            driver.TapAt(last!.Value);
        }

        [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Asked of the driver that will tap.")]
        public bool CanTap(Node node) => node.ActiveInHierarchy && Driver.TapPoint(node) != null;
    }
}
