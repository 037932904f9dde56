/*
 * Plays the pet screens through a Pilot that taps controls by name, then checks both the words on
 * screen and the records in PetDataMgr. WithPets prepares an account and opens the pet panel;
 * WithPair goes on to the compose page with two pets chosen. Pets get ids from 1 in the order they
 * are given, so the ids in the checks follow from the preparation. Tests that raise the latency
 * act between a request and its reply.
 */
using Ombrel.Server;

namespace Ombrel.Game.Tests;

public class PetTests
{
    // An id is 20000 + form x 100 + quality.
    const int Green = 20102,
        Blue = 20203,
        Orange = 20405;

    static PetDataMgr Bag => PetDataMgr.Instance;

    [Fact]
    public void A_pet_is_fed_to_its_limit_locked_and_taken_along()
    {
        using var game = WithPets(account =>
        {
            account.GivePet(Green);
            account[ItemId.PetCoin] = 1000;
        });
        game.Tap("Btn_OnLevelUpClick");
        game.TapAndWait("PetLevelUpDlg/Btn_OnLevelUpClick"); // with the slider at 0
        Assert.Equal(999, Bag.petPieceNum);
        for (var i = 0; i < 6; i++)
            game.Tap("More");
        // The first feed took one coin, and 379 more bring the pet to its limit at 380 in all; 999
        // - 379 leaves the 620 checked below.
        Assert.Contains("379", game.Words());
        game.TapAndWait("PetLevelUpDlg/Btn_OnLevelUpClick");
        Assert.Equal((20, 620), (Bag.GetPetRecord(1)!.lv, Bag.petPieceNum));
        Assert.False(game.CanTap("PetLevelUpDlg/Btn_OnLevelUpClick"));
        game.Tap("PetLevelUpDlg/Close");
        game.TapAndWait("Btn_OnDecomposeClick");
        Assert.False(game.IsShown(UITipId.PetDecomposeCheck));

        game.TapAndWait("Btn_OnLockedClick");
        game.TapAndWait("Btn_OnFightUpClick");
        game.Tap("UIPetPanel/Close");
        Assert.True(game.Shown<PetFollow>().Object.IsWithin(game.Shown<UIRoleGroup>().Object));
        Assert.Empty(game.Drift());

        game.RestartAtHome();
        Assert.Equal((20, true), (Bag.GetFightingPet()!.lv, Bag.GetFightingPet()!.isLocked));
    }

    /// <summary>
    /// The replies arrive after pet 2 has been selected, so a handler that used the current
    /// selection would change the wrong pet. The second tap on the lock falls within the first
    /// request and must not toggle pet 1 back to unlocked.
    /// </summary>
    [Fact]
    public void Replies_change_the_pet_that_was_asked_about()
    {
        using var game = WithPets(account => account.Give(Green, 2));
        game.Network.Requests.Latency = 1;
        game.TapPet(1);
        game.Tap("Btn_OnLockedClick");
        game.Tap("Btn_OnLockedClick");
        game.Tap("Btn_OnFightUpClick");
        game.TapPet(2);
        game.Pass(1.5f);

        Assert.Equal((1, true, false), (Bag.curFightId, Bag.GetPetRecord(1)!.isLocked, Bag.GetPetRecord(2)!.isLocked));
    }

    [Fact]
    public void Details_wake_skills_by_level_and_word_shares_as_percents_and_factors_as_they_stand()
    {
        using var game = WithPets(account =>
        {
            var pet = account.GivePet(Orange);
            // Level 7 of an orange pet, whose skill slots wake at levels 1, 5, 10 and 20.
            (pet.Coins, pet.Psionic, pet.Skills, pet.SkillSlots) = (7 * 140, 100, [1, 2, 3], 3);
            (pet.Specials, pet.SpecialSlots) = ([3, 4], 3); // critical chance 0.04, critical multiplier 0.2
        });

        // Level 7 is past 1 and 5 but not 10, hence two active slots and a dormant one; the fourth
        // is closed because only 3 slots are open.
        Assert.Equal(
            [PetSlot.State.Active, PetSlot.State.Active, PetSlot.State.Dormant, PetSlot.State.Closed],
            Pilot.AllShown<UIPetSkillItem>().Select(slot => slot.m_State)
        );
        // Two specials in three open slots leave one empty, and the fourth row is locked. The
        // chance 0.04 becomes 4%, while the multiplier keeps its 0.2.
        Assert.Equal(
            ["Critical chance +4%", "Critical multiplier +0.2", "Empty slot", "Locked slot"],
            Pilot.AllShown<UIPetSpecialAttItem>().Select(slot => slot.Object.AllBelow<Label>().Single().Text)
        );

        game.Tap(Pilot.AllShown<UIPetSkillItem>()[2].Object);
        Assert.True(game.Sees("(unlocks at level 10)"));
    }

    [Fact]
    public void Only_the_next_cell_is_for_sale_and_a_double_tap_buys_it_once()
    {
        using var game = WithPets(_ => { });
        game.TapAndWait("Cell32");
        Assert.False(game.IsShown(UITipId.UnlockedPetCell));

        // Both taps and the closing of the tip come before the reply, yet 30 cells must become 31
        // and not 32.
        game.Network.Requests.Latency = 1;
        game.Tap("Cell31");
        game.Tap("Btn_OnLockClick");
        game.Tap("Btn_OnLockClick");
        game.Tap("UnlockedPetCellTip/Close");
        game.Pass(1.5f);
        Assert.Equal(31, Bag.petCellNum);
        Assert.Empty(game.Drift());
        game.Tap("Cell32");
        game.WaitFor(UITipId.UnlockedPetCell);
    }

    /// <summary>
    /// Ids 1 to 30 are plain green pets, 31 is orange, 32 is the fighting blue one and 33 a locked
    /// green one: 33 pets for 30 cells, so three stay out of view.
    /// </summary>
    [Fact]
    public void The_bag_shows_as_many_pets_as_it_has_cells_and_starts_with_the_fighting_one()
    {
        using var game = WithPets(account =>
        {
            for (var i = 0; i < 30; i++)
                account.GivePet(Green);
            account.GivePet(Orange);
            account.GivePet(Blue, fighting: true);
            account.GivePet(Green).Locked = true;
        });
        var node = game.Shown<UIPetPackageNode>();
        Assert.Equal(32, node.curSelectPetId);
        Assert.Equal([31, 32, 33], Shown().Take(3));
        Assert.Equal(30, Shown().Count(id => id != 0));

        game.Tap("Btn_OnSortClick");
        // The other order puts the locked pet in front; sorting moves the cells but leaves 32
        // selected.
        Assert.Equal([33, 31, 32], Shown().Take(3));
        game.Tap("Btn_OnSortClick");
        Assert.Equal([31, 32, 33], Shown().Take(3));
        Assert.Equal(32, node.curSelectPetId);

        IEnumerable<int> Shown() => node.petItemList.Select(cell => cell.m_Id);
    }

    /// <summary>
    /// Ids 1 to 4 are green, 5 is green and fighting, 6 is green and fed one coin, 7 and 8 are
    /// blue. Once 4 is decomposed and 3 locked, 1 and 2 are the free green ones.
    /// </summary>
    [Fact]
    public void Filters_pick_only_the_pets_that_are_free_now()
    {
        using var game = WithPets(account =>
        {
            account.Give(Green, 4);
            account.GivePet(Green, fighting: true);
            account.GivePet(Green).Coins += 1;
            account.Give(Blue, 2);
        });
        // This first opening comes before pets 4 and 3 change, so filters that kept their list
        // from it would pick the wrong pets later.
        game.TapAndWait("Btn_OnFastDecomposeClick");
        game.Tap("PetDecomposeDlg/Close");
        game.TapPet(4);
        game.Tap("Btn_OnDecomposeClick");
        game.TapAndWait("PetDecomposeCheckTip/Btn_OnDecomposeClick");
        game.Pass(0.2f);
        game.Tap("AwardTip/Close");
        game.TapPet(3);
        game.TapAndWait("Btn_OnLockedClick");

        game.Tap("Btn_OnFastDecomposeClick");
        // Pet 1 is picked already and must stay so when AllGreen adds 2; pet 5 is fighting and is
        // not taken. AllBlue adds 7 and 8, and the last tap drops 7, which leaves 1, 2 and 8 for
        // the -800.
        foreach (var pick in (string[])["Pet1", "Pet5", "AllGreen", "AllBlue", "Pet7"])
            game.Tap(pick);
        Assert.Contains("-800", game.Words());
        game.Network.Requests.Latency = 1;
        game.Tap("PetDecomposeDlg/Btn_OnFastDecomposeClick");
        game.Tap("Pet7"); // too late
        game.Tap("PetDecomposeDlg/Close");
        game.WaitFor(UITipId.Award);

        Assert.Equal([3, 5, 6, 7], Bag.petDic.Keys);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Marks_lock_out_their_twins_and_are_limited_by_the_main_pets_slots()
    {
        using var game = WithPair();
        Mark<UIPetSkillItem>(game, isLeft: false, 2);
        Assert.Contains("-0", game.Words()); // not before one of the material's

        Mark<UIPetSkillItem>(game, isLeft: true, 1);
        Mark<UIPetSkillItem>(game, isLeft: false, 2);
        Assert.Equal(PetSlot.Keep.LockedOut, Slot<UIPetSkillItem>(isLeft: true, 2).m_SelectState);
        // Skills 1 and 2 already fill the main pet's two slots, so this mark is refused and the
        // price stays at 150.
        Mark<UIPetSkillItem>(game, isLeft: false, 3);
        Assert.True(game.Sees(Texts.Pets.TooManyKept));
        Assert.Contains("-150", game.Words());

        // A second tap takes the mark off, and with nothing of the material kept, the main pet's
        // mark and the lock-out go too.
        Mark<UIPetSkillItem>(game, isLeft: true, 1);
        Assert.All(Pilot.AllShown<PetSlot>(), slot => Assert.Equal(PetSlot.Keep.No, slot.m_SelectState));
    }

    [Fact]
    public void A_compose_keeps_what_was_paid_for_whatever_is_tapped_before_the_reply()
    {
        using var game = WithPair();
        Mark<UIPetSpecialAttItem>(game, isLeft: true, 5);
        // The main pet has one special slot, but keeping 5 and 3 takes two, so a second is opened
        // first for 300 diamonds.
        game.TapAndWait("UIPetSpecialAttItem/Btn_OnActivationClick");
        Mark<UIPetSpecialAttItem>(game, isLeft: false, 3);
        game.Network.Requests.Latency = 1;
        game.Tap("UIPetComposeNode/Btn_OnComposeClick");
        // This unmarks 5 while the request is under way, yet the composed pet must still have both
        // 3 and 5.
        Mark<UIPetSpecialAttItem>(game, isLeft: true, 5);
        game.Tap("PagePackage");
        game.WaitFor(UITipId.PetComposeSuccess);

        Assert.Equal([3, 5], Bag.petDic.Values.Single().attList);
        Assert.Equal(1000 - 300 - 150, CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond));
        Assert.Single(Pilot.AllShown<UIPetPackageItem>(), cell => cell.m_Id != 0);
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// Right after a compose the button still takes a tap, but with both sides empty it sends and
    /// opens nothing. After the page is left and entered again, it can't be tapped.
    /// </summary>
    [Fact]
    public void After_a_compose_its_button_stays_and_waits_for_two_pets_again()
    {
        const string compose = "UIPetComposeNode/Btn_OnComposeClick";
        using var game = WithPair();
        game.Tap(compose);
        game.WaitFor(UITipId.PetComposeSuccess);
        game.Tap("PetComposeSuccessTip/Close");

        Assert.Equal([0, 0], Pilot.AllShown<PetComposeSide>().Select(side => side.PetId));
        game.TapAndWait(compose);
        Assert.Single(game.Network.Requests.Sent(10203));
        Assert.False(UIMgr.Instance.IsHaveDlgOrTip());

        game.Tap("PagePackage");
        game.Tap("PageCompose");
        Assert.False(game.CanTap(compose));
    }

    [Fact]
    public void A_fighting_pet_can_be_the_main_pet_but_not_the_material()
    {
        using var game = WithPets(account => account.GivePet(Green, fighting: true));
        game.Tap("PageCompose");
        game.Tap("Btn_OnSelectPet_LeftClick");
        game.TapAndWait("Pet1");
        // The material's side did not accept the fighting pet, so the tip is still open and must
        // be closed by hand.
        game.Tap("PetPackageTip/Close");
        game.Tap("Btn_OnSelectPet_RightClick");
        game.TapAndWait("Pet1");

        Assert.Equal([0, 1], Pilot.AllShown<PetComposeSide>().Select(side => side.PetId));
    }

    static Pilot WithPets(Action<AccountEditor> prepare)
    {
        var game = Pilot.AtHome(
            3,
            account =>
            {
                (account[ItemId.Gold], account[ItemId.Diamond]) = (9000, 1000);
                prepare(account);
            }
        );
        game.OpenPets();
        return game;
    }

    /// <summary>On the compose page, with two pets that share skill 2.</summary>
    static Pilot WithPair()
    {
        var game = WithPets(account =>
        {
            // Ids follow the order of creation: the material becomes 1 and the main pet 2, as
            // PairPets expects below.
            var (material, main) = (account.GivePet(Orange), account.GivePet(Orange));
            (material.Skills, material.Specials, material.SpecialSlots) = ([1, 2], [5, 6], 2);
            (main.Skills, main.SkillSlots, main.Specials, main.SpecialSlots) = ([2, 3], 2, [3], 1);
        });
        game.PairPets(materialId: 1, mainId: 2);
        return game;
    }

    /// <summary>
    /// Side 0 is the material's. Single throws unless exactly one slot there holds the content id,
    /// so a wrong id fails here and not in a later check.
    /// </summary>
    static T Slot<T>(bool isLeft, int contentId)
        where T : PetSlot =>
        Pilot
            .AllShown<PetComposeSide>()[isLeft ? 0 : 1]
            .Object.AllBelow<T>()
            .Single(slot => slot.ContentId == contentId);

    /// <summary>
    /// The tap toggles, so a second call with the same arguments removes the mark.
    /// </summary>
    static void Mark<T>(Pilot game, bool isLeft, int contentId)
        where T : PetSlot => game.Tap(Slot<T>(isLeft, contentId).Object, "Btn_OnSelectClick");
}
