using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>The store's review hook. A desktop has no in-app review, so it only says so.</summary>
public sealed class GooglePlayInAppEvaluate : Component
{
    private static GooglePlayInAppEvaluate? _instance;

    public static GooglePlayInAppEvaluate Instance => Persistent.Instance(ref _instance, nameof(GooglePlayInAppEvaluate));

    public void OpenReview() => Log.Info("Google Play In-App Review is only supported on Android devices.");
}
