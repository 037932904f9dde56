/*
 * Grows accounts through requests: the steps of the guide, levelling and merging equipment,
 * unlocking and dressing heroes, and composing pets. A test hands out its pieces and currencies in
 * the SignIn callback, and pieces get their ids from 1 upwards in the order they are given, which
 * is why the requests can name them by number. Refused requests are mixed with accepted ones on
 * the same account, so the final balances also show that a refusal cost nothing.
 */
namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

public sealed class ProgressionTests : IDisposable
{
    const int WhiteWeapon = 1010101;
    /// <summary>
    /// The item in which equipment levels are paid: the drawingNum of each row of the grade table
    /// is an amount of it.
    /// </summary>
    const int Coupon = 101;

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_new_account_can_do_all_that_the_guide_forces()
    {
        // No callback here: the account has just what a new one starts with, and Ask expects each
        // of the forced steps to succeed with that.
        var ada = bench.SignIn();
        foreach (var talent in (int[])[1001, 1002, 1003])
            ada.Ask(10006, new { f_index = talent });
        ada.Ask(
            10025,
            new
            {
                boxId = 40101,
                openType = 3,
                useKey = true,
            }
        );
        Assert.NotEmpty(ada.Ask(10010).Lots());
        Assert.NotEmpty(ada.Ask(10011, new { isFree = true }).Lots());
    }

    [Fact]
    public void Guide_steps_are_kept_in_whatever_order_they_arrive()
    {
        var ada = bench.SignIn();
        ada.Tell(10042, new { newUserGuide = "777001,888001,888004," });
        ada.Tell(10042, new { newUserGuide = "777002,888001," });
        // The stored text is the union of both lists, sorted, with 888001 kept once and a comma
        // after every step.
        Assert.Equal("777001,777002,888001,888004,", (string)ada.SignIn()["newUserGuide"]!);
    }

    [Fact]
    public void A_counted_fight_keeps_the_first_fight_of_the_guide_whose_own_save_never_came()
    {
        var ada = bench.SignIn();
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, Reports.Result(1, won: false));
        // The client never sends 777001 here. The server adds it because a fight has been counted,
        // and a lost one is enough.
        ada.Tell(10042, new { newUserGuide = "888001," });
        Assert.Equal("777001,888001,", (string)ada.SignIn()["newUserGuide"]!);
    }

    [Fact]
    public void Levelling_to_the_maximum_stops_with_the_coupons_and_decomposing_pays_it_all_back()
    {
        // Exactly the price of the first three steps, while the gold is plentiful, so it is the
        // coupons that end the levelling at 3.
        var coupons = Tables._equipmentGradeConfig.Rows.Take(3).Sum(step => step.drawingNum);
        var ada = bench.SignIn(account =>
        {
            account.Give(WhiteWeapon);
            (account[ItemId.Gold], account[Coupon]) = (1_000_000, coupons);
        });

        var levelled = ada.Ask(10013, new { type = 3, id = 1 });
        Assert.Equal(3, levelled.Int("addLv"));
        ada.IsRefused(Refused.CannotAfford, 10013, new { type = 1, id = 1 });
        // Type 2 undoes the levels, and its reply must list the same lots that the levelling
        // listed as its price.
        Assert.Equal(levelled.Lots(), ada.Ask(10013, new { type = 2, id = 1 }).Lots());
        Assert.Equal((1_000_000, coupons), (ada[ItemId.Gold], ada[Coupon]));
    }

    /// <summary>
    /// The first number is the master and the others are the materials. A white piece needs two
    /// twins: 1010101 with two of its kind becomes 1010102, while one twin or a 1010201 among them
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(true, 1010101, 1010101, 1010101)]
    [InlineData(false, 1010101, 1010101)]
    [InlineData(false, 1010101, 1010101, 1010201)]
    [InlineData(true, 1010104, 1010204)] // purple takes another body of its slot
    [InlineData(false, 1010104, 1020104)]
    [InlineData(false, 1010105, 1010104)]
    [InlineData(false, 1010106, 1010206)] // purple +2 takes only its twin
    [InlineData(true, 1010108, 1010207)] // orange +1 takes a plain orange
    [InlineData(false, 1010115, 1010111)] // the end of the path
    public void A_merge_takes_only_fitting_materials(bool fits, params int[] pieces)
    {
        // Giving the pieces one by one makes the master id 1 and the materials 2 and up, so three
        // pieces yield the materials 2 and 3.
        var ada = bench.SignIn(account => Array.ForEach(pieces, piece => account.Give(piece)));
        var merge = new { master = 1, materials = Enumerable.Range(2, pieces.Length - 1) };
        if (fits)
            Assert.Equal(pieces[0] + 1, ada.Ask(10015, merge).Entry("levelUpList", "id", 1).Int("equipmentId"));
        else
            ada.IsRefused(Refused.NotAvailable, 10015, merge);
    }

    [Fact]
    public void Merging_all_keeps_the_worn_piece_and_refunds_the_levels_of_the_others()
    {
        // Ids 1 to 7 are plain, 8 has level 2 and 9 is worn.
        var ada = bench.SignIn(account =>
        {
            account.Give(WhiteWeapon, 7);
            account.GiveEquipment(WhiteWeapon, level: 2);
            account.GiveEquipment(WhiteWeapon, worn: true);
        });
        // Naming piece 2 twice would let one piece count as two.
        ada.IsRefused(Refused.Malformed, 10015, new { master = 1, materials = new[] { 2, 2 } });

        // Nine white pieces make three of the next grade, and those make one, hence + 2. The worn
        // piece 9 is the master throughout, and piece 8 is used up, so its one level is refunded
        // at the price of grade row 1.
        var merged = ada.Ask(10016);
        var piece = Assert.Single(merged.List("levelUpList"));
        Assert.Equal((9, WhiteWeapon + 2, true), (piece.Int("id"), piece.Int("equipmentId"), piece.Bool("isWear")));
        Assert.Contains(new Lot(Coupon, Tables._equipmentGradeConfig[1].drawingNum), merged.Lots("addItems"));
    }

    [Fact]
    public void A_hero_is_unlocked_with_pieces_and_graded_only_at_its_level_limit()
    {
        var ada = bench.SignIn(account => account.Give(ItemId.PieceOfHero(2), 10_000));
        ada.IsRefused(Refused.NotAvailable, 10062, new { heroId = 2 });
        // Grade 1 is the unlocking itself. Grade 2 is refused further down although pieces remain,
        // because the hero is not at its level limit.
        ada.Ask(10064, new { heroId = 2, grade = 1 });
        ada.IsRefused(Refused.AlreadyDone, 10064, new { heroId = 2, grade = 1 });
        ada.IsRefused(Refused.NotAvailable, 10064, new { heroId = 2, grade = 2 });
        ada.Tell(10062, new { heroId = 2 });
        // A dress that belongs to this hero but was never given to the account, so putting it on
        // is refused.
        var dress = Tables._heroConfig[2, 1].dressList_01.Max();
        ada.IsRefused(
            Refused.NotAvailable,
            10063,
            new
            {
                heroId = 2,
                dress,
                pos = 1,
            }
        );
    }

    [Fact]
    public void A_dress_of_a_locked_hero_is_put_on_without_a_refusal_and_worn_by_nobody()
    {
        var dress = Tables._heroConfig[2, 1].dressList_01.Max();
        var ada = bench.SignIn(account =>
        {
            account.Give(dress);
            account.Give(ItemId.PieceOfHero(2), 10_000);
        });
        var putOn = new
        {
            heroId = 2,
            dress,
            pos = 1,
        };
        // The hero is still locked: the request gets its empty reply but is not remembered, so
        // dress1 is 0 after the unlocking. The same request then takes effect.
        ada.Tell(10063, putOn);
        ada.Ask(10064, new { heroId = 2, grade = 1 });
        Assert.Equal(0, ada.Ask(10061).Entry("heroes", "id", 2).Int("dress1"));
        ada.Tell(10063, putOn);
        Assert.Equal(dress, ada.Ask(10061).Entry("heroes", "id", 2).Int("dress1"));
    }

    [Fact]
    public void A_composed_pet_keeps_what_was_paid_for_and_a_locked_one_is_safe()
    {
        var petId = Tables._petConfig.GetInfoList(Enums.PetQuality.Orange)[0];
        var ada = bench.SignIn(account =>
        {
            account.Give(petId, 2);
            account[ItemId.Diamond] = 10_000;
        });
        // Skills and attributes are read from the pet that will be used up, so that the test can
        // ask to keep something it really has.
        var other = ada.Ask(10200).Entry("petBagList", "id", 2);
        var (skill, special) = (other.Ints("skills")[0], other.List("specialAttrs")[0].Int("attrId"));
        object Compose(params int[] keepSkill) =>
            new
            {
                mainPet = new
                {
                    id = 1,
                    keepSkill = Array.Empty<int>(),
                    keepSpecial = Array.Empty<int>(),
                },
                slavePet = new
                {
                    id = 2,
                    keepSkill,
                    keepSpecial = new[] { special },
                },
            };

        // A lock on pet 2 has to stop both requests that would consume it, 10203 and 10201.
        ada.Ask(10204, new { id = 2, isLock = 1 });
        ada.IsRefused(Refused.NotAvailable, 10203, Compose(skill));
        ada.IsRefused(Refused.NotAvailable, 10201, new { petIds = new[] { 1, 2 } });
        ada.Ask(10204, new { id = 2, isLock = 0 });
        // Asks to keep a skill that pet 2 does not have.
        ada.IsRefused(
            Refused.NotAvailable,
            10203,
            Compose(Tables._petSkillConfig.Keys.Except(other.Ints("skills")).First())
        );

        var pet = ada.Ask(10203, Compose(skill));
        Assert.Contains(skill, pet.Ints("skills"));
        // The returned entry is not used; looking it up is the check that the attribute is there.
        pet.Entry("specialAttrs", "attrId", special);
        // One skill and one attribute were kept, each at the same price. The refused attempts
        // before must not have charged anything.
        Assert.Equal(10_000 - 2 * Common.otherSpecialAttKeep.number, ada[ItemId.Diamond]);
    }
}
