/*
 * Fixes the tag-and-value pair to DeviceResolutionTag and an int.
 */
namespace Tangloo.Game.Sdk;

public sealed class DeviceResolutionData(DeviceResolutionTag tag, int value) : BaseTagData<DeviceResolutionTag, int>(tag, value);
