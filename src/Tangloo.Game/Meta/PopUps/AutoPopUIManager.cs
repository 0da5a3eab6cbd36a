/*
 * Keeps the registered pop-up candidates and shows one of them on request. The same entries sit in
 * a list sorted by priority, which ShowAutoPopUIs walks, and in a map by group and name, which
 * serves lookups; registering and unregistering update both. A single instance lives across
 * scenes.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// Decides the one panel that pops up by itself on each lobby show: the first entry of the group, highest priority
/// first, whose predicate holds.
/// </summary>
public sealed class AutoPopUIManager : Component
{
    public const string NothingToShow = "没有可展示的自动弹窗数据";

    private static AutoPopUIManager? _instance;

    private readonly List<AutoPopUIData> autoPopUIs = [];
    private readonly Dictionary<int, Dictionary<string, AutoPopUIData>> autoPopUIMap = [];

    public static AutoPopUIManager Instance => Persistent.Instance(ref _instance, nameof(AutoPopUIManager));

    public IReadOnlyList<AutoPopUIData> Entries => autoPopUIs;

    public void RegisterAutoPopUI(AutoPopUIData? data)
    {
        // AutoPopUIData does not define its own equality, so this catches the same object
        // registered twice, not two objects with the same name.
        if (data == null || autoPopUIs.Contains(data))
            return;

        autoPopUIs.Add(data);
        // Highest first: priorities 5, 10 and 1 end as 10, 5, 1. List.Sort is not stable, so the
        // order among equal priorities is not fixed.
        autoPopUIs.Sort((a, b) => b.priority.CompareTo(a.priority));
        if (!autoPopUIMap.TryGetValue(data.groupID, out var names))
            autoPopUIMap[data.groupID] = names = [];
        // A later entry with the same group and name takes over the lookup.
        names[data.uiName] = data;
    }

    public void UnregisterAutoPopUI(AutoPopUIData? data)
    {
        if (data == null || !autoPopUIs.Remove(data))
            return;

        if (!autoPopUIMap.TryGetValue(data.groupID, out var names))
            return;
        names.Remove(data.uiName);
        // An emptied group is dropped; registering into it again creates a new one.
        if (names.Count == 0)
            autoPopUIMap.Remove(data.groupID);
    }

    public AutoPopUIData? GetAutoPopUIData(int groupID, string? uiName)
    {
        if (string.IsNullOrEmpty(uiName))
        {
            Log.Error("UI Name is null or empty");
            return null;
        }

        if (autoPopUIMap.TryGetValue(groupID, out var names) && names.TryGetValue(uiName, out var data))
            return data;

        Log.Info(string.Format(CultureInfo.InvariantCulture, "AutoPopUIData not found for groupID: {0}, uiName: {1}", groupID, uiName));
        return null;
    }

    /// <summary>Shows at most one entry; the predicates of those after it are not asked.</summary>
    public void ShowAutoPopUIs(int groupID)
    {
        if (autoPopUIs.Count == 0)
        {
            Log.Info(NothingToShow);
            return;
        }

        // FirstOrDefault stops at the first match in the sorted list, which makes it the highest
        // priority allowed; with no match it gives null and nothing is shown.
        var first = autoPopUIs.FirstOrDefault(data => data.groupID == groupID && data.IsCanShow());
        first?.Show();
    }

    public void CheckNextAutoPopUI(int groupID) => ShowAutoPopUIs(groupID);

    protected override void OnCreate()
    {
        // A second copy removes its own node and leaves the first in place.
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
    }
}
