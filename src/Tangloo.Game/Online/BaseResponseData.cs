/*
 * Carries a server reply's outcome: code 0 is success, otherwise msg is logged.
 */
namespace Tangloo.Game.Online;

public class BaseResponseData
{
    public int code;
    public string msg = "";
}
