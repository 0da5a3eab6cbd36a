namespace Tangloo.Engine.Localisation;

/// <summary>A component that shows something in the current language.</summary>
public interface ILocalised
{
    void Refresh();
}
