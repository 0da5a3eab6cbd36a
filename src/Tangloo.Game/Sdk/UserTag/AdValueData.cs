/*
 * Fixes the tag-and-value pair to AdValueTag and a double.
 */
namespace Tangloo.Game.Sdk;

public sealed class AdValueData(AdValueTag tag, double value) : BaseTagData<AdValueTag, double>(tag, value);
