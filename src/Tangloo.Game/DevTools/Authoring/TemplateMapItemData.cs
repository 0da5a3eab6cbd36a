/*
 * Carries one template's values, compared by value as records are.
 */
namespace Tangloo.Game.DevTools.Authoring;

public sealed record TemplateMapItemData(string name, string template, int type, int numType);
