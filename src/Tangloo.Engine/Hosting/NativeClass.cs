namespace Tangloo.Engine.Hosting;

/// <summary>A handle of one native class, through the host's bridge.</summary>
public sealed class NativeClass(string name)
{
    public string Name => name;

    public void Call(string method, params object?[] args) => Native.Bridge.Call(name, method, args);

    public T Call<T>(string method, params object?[] args) => (T)Native.Bridge.Call(name, method, args)!;

    public T GetStatic<T>(string field) => (T)Native.Bridge.GetStatic(name, field)!;
}
