/*
 * Fixes the tag-and-value pair to DeviceCategoryTag and a string.
 */
namespace Tangloo.Game.Sdk;

public sealed class DeviceCategoryData(DeviceCategoryTag tag, string value) : BaseTagData<DeviceCategoryTag, string>(tag, value);
