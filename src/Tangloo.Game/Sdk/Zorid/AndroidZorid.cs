/*
 * Forwards calls to a Java helper class by name; the generated id comes back through
 * ZoridCallbackListener, not as a return value.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The user-id library on the phone.</summary>
public sealed class AndroidZorid : IZorid
{
    private const string ClassName = "com.brisora.velt.zorid.ZoridHelper";

    public void Init(bool isDebug, string uuid)
    {
        var activity = new NativeClass("tangloo.host.Player").GetStatic<object>("currentActivity");
        var application = Native.Bridge.CallOn(activity, "getApplication", []);
        new NativeClass(ClassName).Call("init", application, isDebug, uuid);
    }

    public void Generate(Action<string> callback)
    {
        // The callback is stored before the native call, so an answer arriving right away finds
        // it.
        ZoridCallbackListener.SetListener(callback);
        new NativeClass(ClassName).Call("generate", ZoridCallbackListener.GetListenerObjectName());
    }
}
