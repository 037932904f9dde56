/*
 * Gives the shop tests their common start and their readers of the screen and the managers. AtHome
 * prepares the account and InShop builds on it.
 */
using Ombrel.Server;

namespace Ombrel.Game.Tests;

/// <summary>What the stories of the shop have in common.</summary>
public abstract class ShopStory
{
    protected static int Diamonds => CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond);
    protected static int Pieces => EquipmentDataMgr.Instance.GetEquipmentDic().Count;
    protected static ShopDataMgr Shop => ShopDataMgr.Instance;
    protected static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;

    protected static Pilot AtHome(int stage = 7, int diamonds = 0, Action<AccountEditor>? prepare = null) =>
        Pilot.AtHome(
            stage,
            account =>
            {
                account[ItemId.Diamond] = diamonds;
                account.Account.StoryId = int.MaxValue;
                // Runs last, so a test can override the diamonds and the story set above.
                prepare?.Invoke(account);
            }
        );

    /// <summary>
    /// Hands its own default of stage 3 on, not the 7 of AtHome. The caller disposes the game.
    /// </summary>
    protected static Pilot InShop(int stage = 3, int diamonds = 0, Action<AccountEditor>? prepare = null)
    {
        var game = AtHome(stage, diamonds, prepare);
        game.OpenShop();
        return game;
    }

    /// <summary>
    /// Counts only the cells shown now, in the order of AllShown; an index beyond them throws.
    /// </summary>
    protected static SceneObject Cell<T>(int index)
        where T : Component => Pilot.AllShown<T>()[index].Object;

    /// <summary>
    /// Matches part of a label, so "+60" is also found inside a longer text.
    /// </summary>
    protected static bool Says(SceneObject cell, string text) =>
        Pilot.AllShown<Label>().Any(label => label.Object.IsWithin(cell) && label.Text.Contains(text));

    protected static bool Says(SceneObject cell, int textId) => Says(cell, LanguageMgr.Text(textId));

    protected static int Sent(Pilot game, int opCode) => game.Network.Requests.Sent(opCode).Count;
}
