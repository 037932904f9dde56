/*
 * Prices a set of pets and has the server decompose them. Once the reply comes, the cost is
 * deducted, the coins are claimed, the pets leave PetDataMgr and done runs last, so that callers
 * redraw from an updated bag.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

static class PetDecomposing
{
    const string Source = "PetDecompose";

    public static int GoldPrice(IEnumerable<int> ids) =>
        ids.Sum(id => PetDataMgr.Instance.GetPetRecord(id)?.Rules.decomposeGold ?? 0);

    /// <summary>Turns the pets into coins, if the gold is there.</summary>
    /// <param name="done">Runs once they have left the bag.</param>
    public static void Send(IEnumerable<int> picked, Action done)
    {
        // A copy, because PetDecomposeDlg passes its live list; the reply must remove the ids that
        // were sent.
        List<int> ids = [.. picked];
        if (ids.Count > 0 && CanPay(CurrencyType.Gold, GoldPrice(ids)))
            Till.Ask(till => ServerSystem.Instance.PetDecompose(till, CallBack_Decompose, ids));

        void CallBack_Decompose(string body)
        {
            Debugger.LogError(body);
            Rewards.Deduct(body, Source, "consumeItems");
            Rewards.Claim(body, Source, "addItems");
            PetDataMgr.Instance.Decompose(ids);
            done();
        }
    }
}
