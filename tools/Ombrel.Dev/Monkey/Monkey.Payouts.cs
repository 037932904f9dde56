using System.Text.RegularExpressions;

namespace Ombrel.Dev;

// What the server pays, held against the tables: books that agree prove nothing when the server pays twice and says so.
partial class Monkey
{
    /// <summary>Diamond packs, which pay only their diamonds, twice over on a first purchase of a doubling one.</summary>
    const int FirstDiamondPack = 101,
        LastDiamondPack = 199;

    /// <summary>The pack on the pay sheet, and the account as it stood when the sheet came up.</summary>
    (PayInfo Pack, int Diamonds, int VipExperience, bool IsFirst)? onSheet;

    void WatchPayouts()
    {
        if (onSheet is { } sheet && Host.SdkSheet.Current is not Host.PaySheet)
        {
            onSheet = null;
            var (diamonds, vip) = game.ReadAccount(account =>
                (account[ItemId.Diamond], account.Account.Purchases.VipExperience)
            );
            var pay = sheet.Pack.awardList.Where(award => award.itemId == ItemId.Diamond).Sum(award => award.number);
            var due = pay * (sheet.Pack.isFirstDouble && sheet.IsFirst ? 2 : 1);
            if (vip > sheet.VipExperience && diamonds - sheet.Diamonds != due)
                throw new PilotException(
                    $"Pack {sheet.Pack.id} paid {diamonds - sheet.Diamonds} diamonds where it holds {due}."
                );
        }
        if (onSheet is null && Host.SdkSheet.Current is Host.PaySheet { Product: var pack })
            if (pack.id is >= FirstDiamondPack and <= LastDiamondPack)
                onSheet = game.ReadAccount(account =>
                    (
                        pack,
                        account[ItemId.Diamond],
                        account.Account.Purchases.VipExperience,
                        !account.Account.Purchases.Ever.Contains(pack.id)
                    )
                );
    }

    /// <summary>Only a broken network may keep a fight's start from the server, and so its result.</summary>
    bool RefusesAFairFight(string line) => !weather.IsBroken && FightRefusal().IsMatch(line);

    [GeneratedRegex("10017 refused: ")]
    private static partial Regex FightRefusal();
}
