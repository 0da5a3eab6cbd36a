namespace Tangloo.Platform;

/// <summary>
/// The stand-in for a phone and its native libraries. Installing it hands the game its bridge and its network;
/// nothing leaves the machine but requests to an address that the player set.
/// </summary>
public sealed class Phone
{
    private readonly List<NativeLibrary> _libraries;

    private Phone(PhoneSwitches switches)
    {
        Switches = switches;
        Ads = new AdLibrary(this);
        Push = new PushLibrary(this);
        Analytics = new AnalyticsLibrary(this);
        _libraries =
        [
            Analytics, new ZoridLibrary(this), new UserTagLibrary(this), new AbTestLibrary(this), Ads, new GrtLibrary(this), Push,
            new SystemLibrary(this),
        ];
        Bridge = new PhoneBridge(this, _libraries);
    }

    public static Phone? Current { get; private set; }

    public PhoneSwitches Switches { get; }
    public PhoneStore Store { get; } = new();
    public PhoneMessages Messages { get; } = new();
    public PhoneBridge Bridge { get; }
    public AdLibrary Ads { get; }
    public PushLibrary Push { get; }
    public AnalyticsLibrary Analytics { get; }

    /// <summary>Becomes the game's native side. Call it once the data folder is known, before the first scene.</summary>
    public static Phone Install(PhoneSwitches? switches = null)
    {
        var phone = new Phone(switches ?? new PhoneSwitches());
        Current = phone;
        Native.Bridge = phone.Bridge;
        Native.Network = new CloudStandIn(new CloudStore(), SameOriginRedirects.Outside(), new RankService(new RankStore()),
            new FeedbackService());
        var clock = new Node("Phone");
        clock.KeepAcrossScenes();
        clock.Add(new PhoneClock { Phone = phone });
        return phone;
    }

    internal void Tick()
    {
        Messages.DeliverDue();
        foreach (var library in _libraries)
            library.Tick();
    }
}
