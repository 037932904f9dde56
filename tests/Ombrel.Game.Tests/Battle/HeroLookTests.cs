namespace Ombrel.Game.Tests;

public sealed class HeroLookTests : IDisposable
{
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
            var slots = Enum.GetValues<Enums.HeroDressType>()
                .Zip([row.dressList_01, row.dressList_02, row.dressList_03]);
            foreach (var (slot, dresses) in slots)
            foreach (var dress in dresses)
            {
                skin.SelectDress(slot, dress);
                var shown = skin.dressList.Where(piece => piece.m_Type == slot && model.Shows(piece.Object.Name));
                Assert.Equal(tables._itemConfig[dress].iconName, Assert.Single(shown).Object.Name);

                skin.CrossAnimation(Enums.AnimationClipType.Idle);
                Assert.True(model.Clips.IsPlaying("Idle"));
            }

            skin.SelectDress(Enums.HeroDressType.Hand, 0);
            Assert.True(model.Shows("lantern") && model.Clips.IsPlaying("Walk"));
        }
    }
}
