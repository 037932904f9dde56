/*
 * Keeps a few account values, such as the user name and gift counters, in one object shared
 * through Registry.
 */
namespace Ombrel.Game;

public sealed class AppData
{
    public static AppData Instance => Registry.Get<AppData>();
    public string m_UserName = "";
    /// <summary>
    /// Becomes the last part of CommonParam.VersionTag.
    /// </summary>
    public string assetVersionId = "0";
    public string firstRegistTime = "0";
    public string playerIconUrl = "";
    public int buyNormalGiftTimes;
    public int normalChapterFightTimes;
    public int normalChapterDefeateTimes;
}
