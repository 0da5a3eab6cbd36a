/*
 * Extends BaseResponseData with a CloudData payload, which may be null.
 */
namespace Tangloo.Game.Online;

public sealed class PullCloudData : BaseResponseData
{
    public CloudData? data;
}
