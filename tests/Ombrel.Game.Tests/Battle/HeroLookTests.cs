/*
 * Checks how heroes and pets look and move on a bare Runtime, with no fight started. One test
 * walks the dress lists of the config tables and asks the model which piece and which clip are
 * showing. The other places a hero by hand, steps the runtime and measures how far away the pet
 * ends up.
 */
namespace Ombrel.Game.Tests;

public sealed class HeroLookTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own runtime.
    /// </summary>
    readonly Runtime run = new(new Platform());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_dress_of_the_tables_shows_alone_in_its_slot_and_leaves_the_hero_moving()
    {
        var tables = ConfigAssetsMgr.Instance;
        foreach (var row in tables._heroConfig.lists.DistinctBy(row => row.heroId))
        {
            var template = tables.itemPrefabConfig.GetObject(tables._itemConfig[row.itemId].prefabName)!;
            var skin = template.Create<HeroSkinMode>();
            var model = skin.Object.Get<Model>();
            // Pairs the slots, in the order of their enum values, with the three dress lists, so
            // the lists must stand in that same order.
            var slots = Enum.GetValues<Enums.HeroDressType>()
                .Zip([row.dressList_01, row.dressList_02, row.dressList_03]);
            foreach (var (slot, dresses) in slots)
            foreach (var dress in dresses.Where(id => id != 0))
            {
                skin.SelectDress(slot, dress);
                var shown = skin.dressList.Where(piece => piece.m_Type == slot && model.Shows(piece.Object.Name));
                Assert.Equal(tables._itemConfig[dress].iconName, Assert.Single(shown).Object.Name);

                skin.CrossAnimation(Enums.AnimationClipType.Idle);
                Assert.True(model.Clips.IsPlaying("Idle"));
            }

            // Dress 0 puts the lantern back, and Walk must be playing although Idle was the last
            // clip asked for.
            skin.SelectDress(Enums.HeroDressType.Hand, 0);
            Assert.True(model.Shows("lantern") && model.Clips.IsPlaying("Walk"));
        }
    }

    [Fact]
    public void A_pet_catches_up_rests_while_the_hero_stays_near_and_stands_still_in_a_pause()
    {
        Registry.Publish(
            new Player
            {
                m_Struct = new() { normalSpeed = 30, speedDown_AloneSlown = 1 },
            }
        );
        var hero = new SceneObject("Hero").Transform;
        var pet = TemplateCatalog.Find("pet-cinder")!.Create<PetFollow>();
        pet.InitPetData(hero);
        float GapAfterHeroMovesTo(float x, bool playing = true)
        {
            (hero.Position, GameManager.IsPlaying) = (new(x, 0, 0), playing);
            for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
                run.Step();
            return Vector3.Distance(hero.Position, pet.Transform.Position);
        }

        var gap = GapAfterHeroMovesTo(40);
        Assert.InRange(gap, 4, 5);
        // The gap grows by exactly the 4 that the hero moved, so the pet did not stir.
        Assert.Equal(gap + 4, GapAfterHeroMovesTo(44), 0.01f);
        // Measured from 40, where the pet settled: 60 is 20 further, and the pause holds the pet
        // there.
        Assert.Equal(gap + 20, GapAfterHeroMovesTo(60, playing: false), 0.01f);
        Assert.InRange(GapAfterHeroMovesTo(60), 4, 5);
    }
}
