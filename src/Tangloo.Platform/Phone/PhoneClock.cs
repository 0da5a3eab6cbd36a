namespace Tangloo.Platform;

/// <summary>Steps the stand-in phone with the frames: its messages, its alarms and its screens.</summary>
internal sealed class PhoneClock : Component
{
    public Phone Phone { get; set; } = null!;

    protected override void OnFrame() => Phone.Tick();
}
