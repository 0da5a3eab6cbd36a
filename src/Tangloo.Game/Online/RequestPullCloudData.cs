/*
 * Declares a request type that differs from BaseRequestData only by its type.
 */
namespace Tangloo.Game.Online;

public sealed class RequestPullCloudData : BaseRequestData;
