/*
 * Lets BrisoraGRT start the library without naming its native classes.
 */
namespace Tangloo.Game.Sdk;

public interface IGrtBridge
{
    void Init(GrtSettings settings);
}
