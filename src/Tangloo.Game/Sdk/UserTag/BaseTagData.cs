namespace Tangloo.Game.Sdk;

/// <summary>A tag with the value it was measured at.</summary>
public abstract class BaseTagData<T, B>(T tag, B value) where T : BaseTag
{
    private readonly T _tag = tag;
    private readonly B _value = value;

    public T GetTag() => _tag;

    public B GetValue() => _value;
}
