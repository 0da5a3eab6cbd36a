namespace Tangloo.Engine.Localisation;

/// <summary>The languages the game can be played in.</summary>
public enum Language
{
    ChineseSimplified,
    English,
    Japanese,
    Portuguese,
    Korean,
    ChineseTraditional,
    Spanish,
    German,
    French,
    Russian,
    Italian,
    Indonesian,
    Thai,
    Turkish,
    Vietnamese,
    Hindi,
}
