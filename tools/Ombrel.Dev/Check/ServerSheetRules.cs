/*
 * Loads the server's own sheets and compares them with the game's tables, so that both sides agree
 * on items, tasks, prices, mails and chest odds. Check reads the sheets once and hands them to
 * OwnSheets, which tests the sheets and notices, and to Odds, which sets chest chances against
 * guarantees and available goods. Constants needs only the common parameters. Failures are
 * collected through ContentCheck, so one broken rule does not keep the later ones from running.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ombrel.Server;

namespace Ombrel.Dev;

/// <summary>The server's own sheets, and what its rules need of the tables.</summary>
public sealed class ServerSheetRules : IContentRules
{
    const int SecretShopCells = 4;
    const int ChestSlots = 4;
    const int TuningKeys = 15;
    const int ShortestOfflineClaim = 600; // seconds

    static readonly string[] MailLanguages = ["zh-CN", "us", "zh-TW", "ko", "vi"];

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var folder = Path.Combine(ContentCheck.SourceFolder(), "server");
        List<Reference> items = [];
        // The sheets report each item they mention through the callback, so they must be built
        // before the loop below reads the list.
        var sheets = new ServerSheets(folder, items.Add);
        foreach (var item in items.Where(item => tables._itemConfig.GetInfo(int.Parse(item.Target)) is null))
            check.Fail(item.Place, $"there is no Item \"{item.Target}\"");

        OwnSheets(check, sheets, tables, folder);
        Constants(check, tables.GetCommonParam());
        Odds(check, sheets, tables);

        const string Counted = "needs a row in server/tasks.csv";
        check.Each(tables._dailyTaskConfig, "taskType", task => sheets.Tasks.ContainsKey(task.taskType), Counted);
        check.Each(tables._achievementConfig, "taskType", task => sheets.Tasks.ContainsKey(task.taskType), Counted);
        check.Each(tables._activityTaskConfig, "taskType", task => sheets.Tasks.ContainsKey(task.taskType), Counted);
        // These rows are looked up by taskId where the three tables above use taskType, yet all
        // four share the keys of one sheet.
        check.Each(tables._sevenTaskConfig, "taskId", task => sheets.Tasks.ContainsKey(task.taskId), Counted);
        // The price key is what GoodsOf makes of params_1, not the raw value, so look there first
        // when a price row seems to be present but is not found.
        check.Each(
            tables._shopDailyConfig,
            "awardList",
            slot =>
                slot.awardList.All(goods => sheets.ShopPrices.ContainsKey(ShopPrice.GoodsOf(goods.params_1, tables))),
            "needs a row in server/shop-prices.csv"
        );
    }

    static void OwnSheets(ContentCheck check, ServerSheets sheets, ConfigTables tables, string folder)
    {
        // Reports against row 0, since these demands concern a whole sheet or file and no single
        // row.
        void Require(string file, string column, bool holds, string demand)
        {
            if (!holds)
                check.Fail(new($"server/{file}", 0, column), demand);
        }

        var (rules, goods) = (sheets.Rules, sheets.SecretGoods);
        // Ties three lists together: the server's days, the gift rewards and the marks of the
        // panel's bar. The days must match the bar in value and order, so moving a mark means
        // changing both, and adding one needs another giftReward as well.
        Require(
            "rules.csv",
            "RechargeDays",
            rules.RechargeDays.Count == tables.GetCommonParam().giftReward.Count
                && rules.RechargeDays.SequenceEqual(UINormalGiftPanel.RewardDays),
            $"needs one day for each giftReward, the days of the gift panel's bar: {string.Join('/', UINormalGiftPanel.RewardDays)}"
        );
        Require(
            "rules.csv",
            "OfflineHeadStart",
            rules.OfflineHeadStart >= ShortestOfflineClaim,
            "is too short for the guide to claim"
        );
        Require(
            "rules.csv",
            "SecretDiscounts",
            rules.SecretDiscounts.All(tenths => tenths is >= 1 and <= 10),
            "must be 1 to 10"
        );
        Require("free-box.csv", "wait", sheets.FreeBoxes.Count > 0, "needs a row");
        // Index has to be unique over the whole sheet, not just within one cell.
        Require(
            "secret-shop.csv",
            "index",
            goods.DistinctBy(good => good.Index).Count() == goods.Count,
            "repeats a number"
        );
        // One and the same row must meet all three conditions. A cell whose goods all start at
        // stage 2, or whose stage 1 goods all have weight 0, fails, because it could offer nothing
        // to a player on stage 1.
        foreach (var cell in ContentCheck.Ids(1, SecretShopCells))
            Require(
                "secret-shop.csv",
                "position",
                goods.Any(good => good.Position == cell && good is { FromStage: 1, Weight: > 0 }),
                $"cell {cell} needs goods from stage 1 on"
            );
        // Pairs each mail with each language, so three mails need fifteen texts. The result
        // selector keeps the mail id that SelectMany would otherwise lose.
        foreach (
            var (mailId, language) in sheets.Mails.Keys.SelectMany(_ => MailLanguages, (id, language) => (id, language))
        )
            Require(
                "mail-texts.csv",
                "language",
                sheets.MailTexts.ContainsKey((mailId, language)),
                $"mail {mailId} lacks {language}"
            );

        // Malformed JSON becomes null, which the demands below report as an ordinary failure.
        // Other errors, such as a missing file, are not caught and end the check.
        JsonNode? Notice(string name)
        {
            try
            {
                return JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "notices", name)));
            }
            catch (JsonException)
            {
                return null;
            }
        }
        Require(
            "notices/Bulletin.json",
            "status",
            Notice("Bulletin.json")?["android"]?["status"] != null,
            "must be JSON with a status"
        );
        // The count is exact: adding or removing a key in the file means changing TuningKeys too.
        Require(
            "notices/PopupConfig.json",
            "-",
            Notice("PopupConfig.json") is JsonObject { Count: TuningKeys },
            $"must be JSON with {TuningKeys} keys"
        );
    }

    /// <summary>The screens apply these by themselves, and the server has to apply the same.</summary>
    static void Constants(ContentCheck check, CommonInfo common)
    {
        (string Name, int Value, int Screens)[] constants =
        [
            (nameof(common.strengthAdBuyValue), common.strengthAdBuyValue, 5),
            (nameof(common.strengthBuyValue), common.strengthBuyValue, 15),
            (nameof(common.strengthBuyPay), common.strengthBuyPay, 100),
            (nameof(common.resurrectionPay), common.resurrectionPay, 100),
        ];
        // Compared for equality, so a new value in the table passes only once the number listed
        // here, and the screens it mirrors, change with it.
        foreach (var (name, _, screens) in constants.Where(constant => constant.Value != constant.Screens))
            check.Fail(new("tables/Common.csv", 0, name), $"must be {screens}, as on the screens");
    }

    static void Odds(ContentCheck check, ServerSheets sheets, ConfigTables tables)
    {
        // Gives the zero-based positions with a chance above 0; entries that are not numbers are
        // passed over. From "0", "70", "30" it yields 1 and 2. These positions are what ChestOdds
        // takes below, so the order of the odds list matters.
        IEnumerable<int> Possible(List<string> odds) =>
            odds.Index()
                .Where(entry => double.TryParse(entry.Item, out var percent) && percent > 0)
                .Select(entry => entry.Index);

        // A chest without a guarantee row fails at once. Otherwise some possible position must lie
        // at or above the promised one, which is SuperPosition when SuperEvery is above 0 and the
        // row's own Position when not. With Position 3 and chances only at 0 and 1, the chest
        // could never deliver and is reported.
        bool KeepsPromise(BoxInfo chest) =>
            sheets.Guarantees.GetValueOrDefault(chest.boxId) is { } promise
            && Possible(chest.showProbabilyList)
                .Any(position => position >= (promise.SuperEvery > 0 ? ChestOdds.SuperPosition : promise.Position));

        const string NothingToGive = "shows a chance for a quality of which there is nothing";
        var (chests, boxes) = (tables._boxConfig, tables._petBoxConfig);
        check.Each(
            chests,
            "showProbabilyList",
            KeepsPromise,
            "must reach the chest's row in server/chest-guarantees.csv"
        );
        // The pool depends on the chest as well as the position, so the same quality may be filled
        // for one chest and empty for another. Positions with no chance may stay empty.
        check.Each(
            chests,
            "showProbabilyList",
            chest => Possible(chest.showProbabilyList).All(at => ChestOdds.Pool(tables, chest.boxId, at).Count > 0),
            NothingToGive
        );
        // Pieces and pets have separate odds lists and separate pools, hence one rule for each;
        // here the pool depends on the position alone.
        check.Each(
            boxes,
            "showProbabilyList_Eq",
            box => Possible(box.showProbabilyList_Eq).All(at => ChestOdds.TimeBoxPieces(tables, at).Count > 0),
            NothingToGive
        );
        check.Each(
            boxes,
            "showProbabilyList_Pet",
            box => Possible(box.showProbabilyList_Pet).All(at => ChestOdds.TimeBoxPets(tables, at).Count > 0),
            NothingToGive
        );
        check.Each(
            boxes,
            "boxId",
            box => sheets.TimeBoxes.ContainsKey(box.boxId),
            "needs a row in server/time-boxes.csv"
        );
        // Each boss wave pays out one chest, so none would leave the stage without a chest and a
        // fifth would have no slot.
        check.Each(
            tables._boxStageConfig,
            "endWaveId",
            stage => ChestOdds.BossWaves(tables, stage) is >= 1 and <= ChestSlots,
            $"a box stage needs 1 to {ChestSlots} boss waves, one for each chest"
        );
    }
}
