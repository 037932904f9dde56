/*
 * Checks what falls on the field, where it lands and what collecting it does. Most tests open an
 * empty field, drop items through the drop spawner and run the game until its lists change. Gems
 * are kept in ExpList, pickups and treasure in propList and bags in dropList, so a test has to
 * look in the list that its item belongs to. PickUp collects an item wherever the hero stands,
 * while the tests of gems and treasure let the distance to the hero decide. The last test needs no
 * fight and asks FightField directly.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.Battlefield;

namespace Ombrel.Game.Tests;

public class DropTests
{
    const int Magnet = 204,
        Bomb = 205,
        Roast = 206,
        Coin = 207,
        Sprint = 213,
        Frost = 214,
        Flames = 215,
        Meteors = 216,
        Bag = 2001;

    /// <summary>
    /// Works only for items that land in propList, since it takes the newest entry there. It
    /// returns once the pickup has left the list, so callers can check most effects straight away.
    /// </summary>
    static void PickUp(Pilot game, int itemId)
    {
        Drops.SpawnerDrop_Item(itemId, Hero.Transform.Position);
        var pickup = Drops.propList[^1];
        pickup.Collect();
        game.Until(() => !Drops.propList.Contains(pickup));
    }

    [Fact]
    public void A_gem_hops_away_from_the_hero_before_it_flies_in()
    {
        using var game = Pilot.OnEmptyField();
        // The gem lies 0.3 beyond the hero's reach, so it must stay untouched for a second until
        // the option below widens the reach.
        Drops.SpawnerDrop_Item(DropItems.MediumGem, new(Hero.collectLength + 0.3f, 0, 0));
        var gem = Drops.ExpList[0];
        game.Pass(1);
        Assert.False(gem.isTrigger);

        game.Own(OmbrelOptionsType.AddExpDistance);
        game.Pass(0.25f);
        // The gem began just outside the reach and is now more than 9 beyond it, so it has moved
        // outward before coming in.
        Assert.True(gem.FromHero().X > Hero.collectLength + 9);
        game.Until(() => Drops.ExpList.Count == 0);

        Assert.Equal(4, Hero.curExperienceValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void Gems_are_scattered_inside_the_map_and_the_magnet_brings_them_all(int stage)
    {
        using var game = Pilot.OnEmptyField(stage);

        game.Until(() => Drops.ExpList.Count > 0, 21);
        Assert.Equal(100, Drops.ExpList.Count);
        // The offset from the hero can serve as a position on the map because the hero has not
        // moved from the origin.
        Assert.All(
            Drops.ExpList,
            gem =>
                Assert.True(
                    gem.FromHero().Length() >= 50
                        && Director.Field.Contains((int)gem.FromHero().X, (int)gem.FromHero().Z)
                )
        );
        PickUp(game, Magnet);

        game.Until(() => Drops.ExpList.Count == 0);
        Assert.True(Hero.curExperienceValue >= 100);
    }

    [Fact]
    public void Each_pickup_does_what_it_shows()
    {
        using var game = Pilot.OnEmptyField();
        // The speed is noted before the sprint pickup, since the check below compares against it.
        var (enemy, speed) = (game.Dummy(0, 10), Hero.m_Struct.GetMoveSpeed());
        (Hero.m_Struct.totalHp, Hero.m_Struct.curHp) = (1000, 100);

        PickUp(game, Roast);
        PickUp(game, Coin);
        PickUp(game, Sprint);
        PickUp(game, Bomb);
        // The hero had 100 of 1000 health, so the roast gave back 300. The bomb's 10000 is also
        // the mark that the flames have to pass afterwards.
        Assert.Equal(
            (400, 20, speed + 12, 10000),
            (Hero.m_Struct.curHp, Fight.GameGold, Hero.m_Struct.GetMoveSpeed(), enemy.Hurt())
        );

        PickUp(game, Flames);
        game.Until(() => enemy.Hurt() > 10000);
        // The walker comes in after the bomb and the flames have been used, so neither has touched
        // it before the frost stops it.
        var walker = game.Attacker(new(60, 0, 0));
        PickUp(game, Frost);
        Assert.Equal(0, walker.GetRunSpeed());
        PickUp(game, Meteors);
        game.Until(() => game.InPlay<MeteoriteBullet>().Count > 0);
        game.Until(() => game.InPlay<MeteoriteBullet>().Count == 0, 12, "the end of the shower");
    }

    [Theory]
    [InlineData(90, 0, 1, 0)]
    [InlineData(0, -400, 0, -1)] // behind the camera
    public void A_treasure_out_of_sight_has_an_arrow_and_opens_the_wheel(float x, float z, int side, int end)
    {
        using var game = Pilot.OnEmptyField();
        Drops.SpawnerDrop_Item(DropItems.SmallTreasure, new(x, 0, z));
        var arrow = game.Shown<UIBoxHint>().Object;
        var edge = Screen.Size / 2 - new Vector2(75);
        // The dot product picks the axis and its sign: (1, 0) gives X for a treasure on the right,
        // and (0, -1) gives minus Y for one behind, which must be at the lower edge, 75 inside the
        // screen's border.
        Assert.Equal(side != 0 ? edge.X : edge.Y, Vector2.Dot(arrow.Rect.AnchoredPosition, new(side, end)));
        game.Pass(0.4f);

        // In view, the treasure's arrow is only switched off; it ceases to exist once the hero has
        // walked into the treasure and the wheel has opened.
        Drops.propList[0].Transform.Position = new(15, 0, 0);
        game.Step();
        Assert.False(arrow.Active);
        game.Steer(Vector2.UnitX);

        game.WaitFor(UIDlgId.RunHorseLamp);
        Assert.False(arrow.Exists());
    }

    /// <summary>
    /// A roll equal to the limit goes to the larger win: for 209 at difficulty 0.4, a roll of 0.39
    /// wins 1 and 0.4 wins 3. At difficulty 1 even a roll of 1 wins only 1.
    /// </summary>
    [Theory]
    [InlineData(209, 0.4f, 0.39f, 1)]
    [InlineData(209, 0.4f, 0.4f, 3)]
    [InlineData(209, 1, 1, 1)]
    [InlineData(210, 1, 0, 3)]
    [InlineData(210, 1.5f, 0.4f, 1)]
    [InlineData(211, 1.5f, 0.4f, 3)]
    [InlineData(211, 1.5f, 0.5f, 5)]
    public void Treasure_leans_towards_a_player_who_struggles(int itemId, float difficulty, float roll, int wins) =>
        Assert.Equal(wins, PropTrigger.Wins(itemId, difficulty, roll));

    [Theory]
    [InlineData(StageType.Normal, 1)]
    [InlineData(StageType.Challenge_One, 0)]
    public void Loot_counts_as_it_drops_and_challenges_have_none(StageType type, int each)
    {
        using var game = Pilot.OnEmptyField(3, type);

        foreach (var itemId in (int[])[Coin, Bag, ItemId.Diamond, 0])
            Drops.SpawnerDrop_Item(itemId, new(30, 0, 0));
        // Four ids are dropped, yet each list gains just one entry. The result list is read before
        // the bag has been gathered, because loot counts from the moment it falls.
        Assert.Equal((each, each, each), (Drops.propList.Count, Drops.dropList.Count, Fight.GetResultPropList().Count));

        game.Until(() => Drops.dropList.Count == 0);
    }

    [Fact]
    public void Late_treasure_of_the_first_stage_comes_from_its_own_row()
    {
        using var game = Pilot.OnEmptyField();
        Director.timer = 101;

        for (var i = 0; i < 12; i++)
            game.Summon("brute", 40, 0).Die(0, 0);

        // Other pickups are filtered out, so each of the twelve deaths must have left exactly one
        // treasure, and a medium one.
        Assert.Equal(
            Enumerable.Repeat(DropItems.MediumTreasure, 12),
            Drops.propList.Select(prop => prop.propItemId).Where(DropItems.IsTreasure)
        );
    }

    [Fact]
    public void Folding_turns_the_oldest_gems_of_a_littered_field_into_large_ones()
    {
        using var game = Pilot.OnEmptyField();
        // The 130 medium gems are dropped first and are therefore among the oldest. After folding,
        // 900 gems are gone and 6 large ones have come, which leaves 1606.
        for (var i = 0; i < 2500; i++)
            Drops.SpawnerDrop_Item(i < 130 ? DropItems.MediumGem : DropItems.SmallGem, new(50, 0, 0));

        Drops.ExpComposeOptimize();

        Assert.Equal(
            (2500 - 800 - 100 + 6, 6),
            (Drops.ExpList.Count, Drops.ExpList.Count(gem => gem.m_ItemId == DropItems.LargeGem))
        );
    }

    [Theory]
    [InlineData(1, 0, 12)]
    [InlineData(5, 15, 7)] // the grid is centred on x = 30, and the wall cuts off its far column
    public void Crates_fill_the_free_rim_inside_the_map_and_each_breaks_once(int stage, float heroX, int crates)
    {
        using var game = Pilot.OnEmptyField(stage);
        // Equal limits fix each batch at 8. Three batches ask for 24 crates, so the count must
        // stop at the free places, and distinct positions show that none was used twice.
        var supplies = SupplyBoxSpawner.Instance;
        (supplies.Enabled, supplies.number_min, supplies.number_max) = (true, 8, 8);
        Hero.Transform.Position = new(heroX, 0, 0);

        game.Until(() => supplies.boxList.Count > 0, 11);
        supplies.Spawner();
        supplies.Spawner();
        Assert.Equal(
            (crates, crates),
            (supplies.boxList.Count, supplies.boxList.DistinctBy(box => box.Transform.Position).Count())
        );

        var crate = supplies.boxList[0].Get<SupplyBox>();
        crate.OnParticleStrike(new(Enemy.FlamesTag, LayerSet.All));
        // The flames have already broken the crate, so this second call must not yield another
        // item. The two lists are added up because the item may belong to either.
        crate.Drop();
        Assert.Equal((crates - 1, 1), (supplies.boxList.Count, Drops.propList.Count + Drops.dropList.Count));
    }

    [Theory]
    [InlineData(5)] // a corridor
    [InlineData(12)] // a closed box
    public void What_drops_beyond_or_by_a_wall_lands_on_the_hero_s_side_of_it(int stage)
    {
        using var game = Pilot.OnEmptyField(stage);
        var map = StageRows.Of(stage, StageType.Normal);
        // The map is centred on the origin, so half of each bound is the distance to its wall. A
        // bounds_z of 0 means there is no wall along Z, which is why that side is checked only for
        // a closed map.
        var (x, z) = (map.bounds_x / 2, map.bounds_z / 2);

        // Foes walk in through the walls of a closed map and may fall beyond one; crates stand on the wall line.
        foreach (var spot in (Vector3[])[new(x + 12, 0, map.bounds_z > 0 ? z + 12 : 30), new(x, 0, z)])
            for (var i = 0; i < 40; i++)
                foreach (var itemId in (int[])[Bomb, Frost, Bag, DropItems.LargeGem])
                    Drops.SpawnerDrop_Item(itemId, spot);

        void Inside(Vector3 point, float margin)
        {
            Assert.True(point.X <= x - margin, $"{point}");
            if (map.bounds_z > 0)
                Assert.True(point.Z <= z - margin, $"{point}");
        }
        // Pickups and bags must keep the indent from the wall, while gems may lie right up to it.
        Assert.All(Drops.propList, pickup => Inside(pickup.Transform.Position, FightField.indent));
        Assert.All(Drops.dropList, bag => Inside(bag.Transform.Position, FightField.indent));
        Assert.All(Drops.ExpList, gem => Inside(gem.Transform.Position, 0));
        // Two spots with 40 rounds each make 80 gems, so none was thrown away for landing outside.
        Assert.Equal(80, Drops.ExpList.Count);
    }

    [Theory]
    [InlineData(56, 5, true)] // a wave's start: beyond both sides less the margin
    [InlineData(56, 0, false)] // a gem scatter's start: only beyond both sides
    [InlineData(61, 0, true)]
    public void A_start_too_far_for_a_closed_map_is_logged_and_still_gives_a_point(
        float least,
        float slack,
        bool logged
    )
    {
        List<string> lines = [];
        using var engine = new Runtime(new Platform { Log = (_, line) => lines.Add(line) });
        // The longer side is 60. With a slack of 5 the limit is 55, so a ring starting at 56 is
        // logged; without slack the limit stays 60, so 56 passes and 61 is logged.
        var field = new FightField(60, 40);

        var point = field.PointAround(Vector3.Zero, new(least, least + 10), 1, slack);

        Assert.Equal(logged, lines.Any(line => line.Contains("内环比封闭地图大")));
        Assert.True(field.Contains((int)point.X, (int)point.Z), $"{point}");
    }
}
