/*
 * Drives the equipment screens at home: levelling, wearing, sorting, composing and the lesson on
 * composing. Tests give pieces to an account before the game starts, and the pieces get the ids 1,
 * 2, 3 and so on in the order given, which TapPiece and the expected lists rely on. Actions go
 * through the buttons, and the results are read from the screen and the data managers. Several
 * tests also require Drift to be empty afterwards.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class EquipmentTests
{
    // An id is slot x 10000 + body x 100 + step.
    const int WhitePistol = 1010101,
        GreenPistol = 1010102,
        BlueCloak = 1040103,
        PurplePistol = 1010104,
        PurpleTome = 1010204,
        FinalPistol = 1010115;

    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    [Fact]
    public void Levelling_and_wearing_raise_attack_and_survive_a_restart()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Give(WhitePistol);
                account.Give(BlueCloak);
                (account[ItemId.Gold], account[101]) = (100_000, 100);
            }
        );
        // Measured before anything is worn, as the base for the gains below.
        var bare = PlayerDataMgr.Instance.GetPlayerPower();
        var bareHp = PlayerDataMgr.Instance.GetPlayerHp();
        game.OpenEquipment();
        game.TapPiece(1);
        game.TapAndWait("Btn_OnLevelUpClick");
        Assert.True(game.Sees("Lv:2/10"));
        game.TapAndWait("Btn_OnLevelUpMaxClick");
        game.Tap("Btn_OnLevelUpClick");
        Assert.True(game.Sees(Texts.General.NotPossibleNow));
        // One request for the single level and one for the rest; the tap at level 10 is refused
        // without sending a third.
        Assert.Equal(2, game.Network.Requests.Sent(10013).Count);

        game.TapAndWait("Btn_OnWearUpClick");
        // The white pistol gives 20 at level 1 and 4 for each of the nine levels up to 10, 56
        // together.
        var armed = bare + 20 + 4 * 9;
        Assert.Contains($"{armed}", game.Words());
        // A weapon leaves the health unchanged; the cloak below raises it.
        Assert.Equal(bareHp, PlayerDataMgr.Instance.GetPlayerHp());
        game.TapPiece(2);
        game.TapAndWait("Btn_OnWearUpClick");
        var armoured = PlayerDataMgr.Instance.GetPlayerHp();
        Assert.True(armoured > bareHp);
        Assert.Contains($"{armoured}", game.Words());
        Assert.Empty(game.Drift());

        game.RestartAtHome();
        Assert.Equal(
            (armed, armoured),
            (PlayerDataMgr.Instance.GetPlayerPower(), PlayerDataMgr.Instance.GetPlayerHp())
        );
        game.OpenEquipment();
        game.TapPiece(1);
        game.TapAndWait("EquipmentDlg/Btn_OnDecomposeClick");
        // Levelling is refunded in full: the gold and the weapon drawings, which the account holds
        // under 101, are back at what was given.
        Assert.Equal(
            (100_000, 100),
            (CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold), Bag.GetDrawingNumber(EquipmentType.Weapon))
        );
        game.Tap("AwardTip/Close");
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_bag_sorts_three_ways_and_remembers_which()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.GiveEquipment(WhitePistol, level: 9);
                account.GiveEquipment(GreenPistol);
                account.GiveEquipment(BlueCloak, level: 5);
                account.GiveEquipment(PurpleTome, worn: true);
            }
        );
        game.OpenEquipment();
        // By falling quality: blue 3, green 2, white 1. Piece 4 is worn and not listed.
        Assert.Equal([3, 2, 1], Order());
        game.Tap("Btn_OnSortClick");
        // By slot, and by quality within it: the two weapons come before the cloak.
        Assert.Equal([2, 1, 3], Order());
        game.Tap("Btn_OnSortClick");

        game.RestartAtHome();
        game.OpenEquipment();
        // By falling level: 9, 5 and then the green pistol. This order was chosen before the
        // restart.
        Assert.Equal([1, 3, 2], Order());
        game.Tap("Btn_OnSortClick");
        Assert.Equal([3, 2, 1], Order());

        // Looks the list up at each call, because sorting reorders it and the restart replaces the
        // dialog.
        IEnumerable<int> Order() => game.Shown<UIEquipmentGroup>().equipmentList.Select(cell => cell.m_OnlyId);
    }

    [Fact]
    public void A_white_piece_can_be_composed_to_the_end_of_its_path()
    {
        // The step of the material for each of the fourteen merges.
        int[][] materials =
        [
            [1, 1],
            [2, 2],
            [3, 3],
            [4],
            [5],
            [6],
            [7],
            [7],
            [7],
            [10],
            [11],
            [11],
            [11],
            [11],
        ];
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.GiveEquipment(WhitePistol, level: 4, worn: true);
                // The white pistol is step 1, so step 7 is its id plus 6. The pieces are given in
                // the order of the table, which lets nextId walk through them from 2.
                foreach (var step in materials.SelectMany(steps => steps))
                    account.GiveEquipment(WhitePistol + step - 1, level: 2);
            }
        );
        OpenCompose(game);
        var nextId = 2;
        foreach (var merge in materials)
        {
            game.TapPiece(1);
            foreach (var _ in merge)
            {
                // The button stays dead until the last material of the merge is in.
                Assert.False(game.CanTap("ComposeDlg/Btn_OnComposeClick"));
                game.TapPiece(nextId++);
            }
            game.Tap("ComposeDlg/Btn_OnComposeClick");
            game.TapAndWait("NormalComposeTip/Close");
        }

        // Fourteen merges lead from step 1 to step 15. The main piece keeps its level and stays
        // worn, and no material is left.
        Assert.Equal(
            (FinalPistol, 4, true),
            Bag.GetEquipmentDic().Values.Select(piece => (piece.equipmentIndex, piece.level, piece.isWear)).Single()
        );
        game.TapPiece(1);
        // At the end of its path the piece can no longer be chosen for composing.
        Assert.Equal(0, game.Shown<ComposeDlg>().CheckSelectId(1));
        Assert.Empty(game.Drift());

        // Its levels are paid back as for any piece.
        var gold = CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold);
        var coupons = Bag.GetDrawingNumber(EquipmentType.Weapon);
        // Grades 1 to 3 are the steps paid for on the way from level 1 to 4.
        var steps = Enumerable
            .Range(1, 3)
            .Select(level => ConfigAssetsMgr.Instance._equipmentGradeConfig[level])
            .ToList();
        game.Tap("ComposeDlg/Close");
        game.TapPiece(1);
        game.TapAndWait("EquipmentDlg/Btn_OnDecomposeClick");
        // Decomposing gives back the cost of the levels and keeps the piece, at level 1.
        Assert.Equal(
            (gold + steps.Sum(step => step.goldNum), coupons + steps.Sum(step => step.drawingNum), 1),
            (
                CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold),
                Bag.GetDrawingNumber(EquipmentType.Weapon),
                Bag.GetEquipmentDic().Values.Single().level
            )
        );
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Only_fitting_material_is_picked_and_the_main_piece_takes_it_back_with_it()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                foreach (var id in (int[])[PurplePistol, GreenPistol, PurpleTome, PurplePistol])
                    account.Give(id);
            }
        );
        OpenCompose(game);
        foreach (var id in (int[])[1, 2, 3, 4])
            game.TapPiece(id);
        // 0 is unpicked, 1 the main piece and 2 a material. The green pistol does not fit, the
        // tome does although its body differs, and the second purple pistol finds the one material
        // place taken.
        Assert.Equal([1, 0, 2, 0], Places());
        // Frees the material place, which piece 4 can then take.
        game.TapPiece(3);
        game.TapPiece(4);
        Assert.Equal([1, 0, 0, 2], Places());
        game.TapPiece(1);
        Assert.Equal([0, 0, 0, 0], Places());

        IEnumerable<int> Places() => Enumerable.Range(1, 4).Select(game.Shown<ComposeDlg>().CheckSelectId);
    }

    [Fact]
    public void A_fast_compose_counts_even_when_the_dialog_is_left_before_the_reply()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Give(WhitePistol, 8);
                // Makes nine white pistols with those above: nine give three green, and three
                // green give one blue, two steps up.
                account.GiveEquipment(WhitePistol, level: 5);
            }
        );
        OpenCompose(game);
        // A reply that takes a second lets the dialog close before it arrives.
        game.Network.Requests.Latency = 1;
        game.Tap("Btn_OnFastComposeClick");
        game.Tap("ComposeDlg/Close");
        game.WaitFor(UITipId.ComposeOver);
        game.TapAndWait("ComposeOverTip/Close");
        Assert.True(game.IsShown(UITipId.ComposeOver)); // not in its first second

        game.Pass(1);
        Assert.Equal(WhitePistol + 2, Bag.GetEquipmentDic().Values.Single().equipmentIndex);
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(WhitePistol)]
    [InlineData(GreenPistol)]
    [InlineData(BlueCloak)]
    public void Three_equal_pieces_bring_the_lesson_on_composing(int piece)
    {
        using var game = Pilot.AtHome(3, account => account.Give(piece, 3));
        var guide = NoviceGuideDataMgr.Instance;
        // Takes out the marks of steps already done, so that the lesson can come.
        guide.guideStepList.RemoveAll(step => step is GuideStepEnum.Compose_BtnClick or GuideStepEnum.Compose_FastBtn);

        game.OpenEquipment();
        game.Until(() => guide.CurGuideStep == GuideStepEnum.Compose_BtnClick);
        game.Tap("Btn_OnComposeClick");
        game.Until(() => guide.CurGuideStep == GuideStepEnum.Compose_FastBtn);
        game.Tap("Btn_OnFastComposeClick");
        game.WaitFor(UITipId.ComposeOver);

        Assert.False(game.IsShown(UITipId.ForceGuide));
        // False means that the step is done; the next test gets true for a step that is still
        // open.
        Assert.False(guide.IsFullGuideStep(GuideStepEnum.Compose_BtnClick));
    }

    /// <summary>
    /// Three ways to miss the lesson: purple is too high a quality, two equal pieces are one too
    /// few, and stage 2 is too early.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { PurplePistol, PurplePistol, PurplePistol })]
    [InlineData(3, new[] { WhitePistol, WhitePistol, GreenPistol })]
    [InlineData(2, new[] { WhitePistol, WhitePistol, WhitePistol })]
    public void No_lesson_on_composing_comes_without_a_common_triple_from_stage_three(int stage, int[] pieces)
    {
        using var game = Pilot.AtHome(stage, account => Array.ForEach(pieces, piece => account.Give(piece)));
        var guide = NoviceGuideDataMgr.Instance;
        guide.guideStepList.RemoveAll(step => step is GuideStepEnum.Compose_BtnClick or GuideStepEnum.Compose_FastBtn);

        game.OpenEquipment();
        // Gives the lesson time to appear, so that its absence means something.
        game.Pass(1);

        Assert.False(game.IsShown(UITipId.ForceGuide));
        Assert.True(guide.IsFullGuideStep(GuideStepEnum.Compose_BtnClick));
    }

    [Fact]
    public void A_quality_title_names_its_sub_grade_only_above_0()
    {
        using var game = Pilot.AtHome();
        Assert.Equal(
            ["Common", "Rare +2", "Mythic +4"],
            [
                Bag.GetEquipmentTitleName(EquipmentQuality.White, 0),
                Bag.GetEquipmentTitleName(EquipmentQuality.Blue, 2),
                Bag.GetEquipmentTitleName(EquipmentQuality.Red, 4),
            ]
        );
    }

    static void OpenCompose(Pilot game)
    {
        game.OpenEquipment();
        game.Tap("Btn_OnComposeClick");
        // The dialog must be up before a caller taps a piece in it.
        game.WaitFor(UIDlgId.Compose);
    }
}
