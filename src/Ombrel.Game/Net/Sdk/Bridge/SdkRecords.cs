/*
 * Holds the values that travel to and from the publishing SDK. HNAndroid writes the records as
 * JSON text and sends the level status as a number, so names and numbers here matter outside the
 * game.
 */
namespace Ombrel.Game;

/// <summary>
/// Cast to int on the way out: Success is sent as 1.
/// </summary>
public enum LevelStatus
{
    Start = 0,
    Success = 1,
    Fail = 2,
}

public interface IRoleInfo;

public interface IPurchase;

public sealed class PayParams
{
    /// <summary>
    /// Also the key under which the payment's callback waits.
    /// </summary>
    public string alias = "";
    public string orderId = "";
}

public sealed class GooglePurchase : IPurchase
{
    public string signature = "";
    public string purchaseData = "";
}

/// <summary>The role as the publisher knows it.</summary>
public sealed class MordaneUserInfo : IRoleInfo
{
    /// <summary>
    /// Numbers are sent as text too: a role level of 12 becomes "12".
    /// </summary>
    public string roletype = "";
    public string serverID = "";
    public string serverName = "";
    public string gameRoleName = "";
    public string gameRoleID = "";
    public string gameRoleBalance = "";
    public string vipLevel = "0";
    public string gameRoleLevel = "";
    public string partyName = "";
    public string roleCreateTime = "";
    public string partyId = "";
    public string gameRoleGender = "";
    public string gameRolePower = "1";
    public string partyRoleId = "";
    public string partyRoleName = "";
    public string professionId = "";
    public string profession = "";
    public string friendlist = "";
    public string chapter = "";
    public string pointValue = "1";
}
