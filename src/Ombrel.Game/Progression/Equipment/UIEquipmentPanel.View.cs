/*
 * Lays out the Equipment tab as four pages in one layer: its own page and the collection, hero and
 * pet panels, of which only the first starts visible. Cover, in the other part of the class,
 * switches between them. The panels receive this view, and the hero panel uses it to return
 * through Uncover.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class UIEquipmentPanel
{
    UIRoleGroup roleGroup = null!;
    UIEquipmentGroup equipmentGroup = null!;
    UIDrawingGroup drawingGroup = null!;
    /// <summary>
    /// petRedPointGo is the mark on the pets button and petBtnGo the button itself, so hiding the
    /// button hides its mark too.
    /// </summary>
    SceneObject composeRedPointGo = null!,
        petRedPointGo = null!,
        petBtnGo = null!;
    SceneObject ownPageGo = null!,
        collectionPanelGo = null!,
        heroPanelGo = null!,
        petPanelGo = null!;

    /// <summary>
    /// Order matters here: arguments are evaluated left to right, so roleGroup is set before the
    /// heroes button writes its red point into roleGroup.redPoint. Moving the buttons ahead of the
    /// role group would dereference null.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            ownPageGo = TabLayout.Tab(
                Kit.Make<UIRoleGroup>().As(out roleGroup),
                Kit.Row(
                    Door("tab-hero", Texts.Progression.Heroes, Btn_OnHeroPanelClick)
                        .WithRedPoint(out roleGroup.redPoint),
                    Door("tab-pet", Texts.Progression.Pets, Btn_OnPetPanelClick)
                        .WithRedPoint(out petRedPointGo)
                        .As(out petBtnGo),
                    Door("tab-collection", Texts.Progression.Collection, Btn_OnCollectionClick)
                ),
                TabLayout.Shelf(
                    Kit.Row(
                        Kit.Text(Texts.Progression.Bag, 34).AlignLeft(),
                        TabLayout.Tool("icon-sort", Texts.Progression.Sort, Tone.Blue, Btn_OnSortClick),
                        TabLayout
                            .Tool("icon-anvil", Texts.Progression.Compose, Tone.Amber, Btn_OnComposeClick)
                            .WithRedPoint(out composeRedPointGo)
                            .Guided(GuideStepEnum.Compose_BtnClick)
                    ),
                    Kit.Make<UIEquipmentGroup>().As(out equipmentGroup),
                    Kit.Make<UIDrawingGroup>().As(out drawingGroup)
                )
            ),
            collectionPanelGo = Kit.Make(new UICollectionPanel(this)).Hidden(),
            heroPanelGo = Kit.Make(new UIHeroPanel(this)).Hidden(),
            petPanelGo = Kit.Make(new UIPetPanel(this)).Hidden()
        );

    /// <summary>
    /// The buttons fill the width of their row, so they share it however many are shown.
    /// </summary>
    static SceneObject Door(Sprite icon, Words name, Action onClick) =>
        TabLayout.Tool(icon, name, Tone.Violet, onClick).Height(80).FillWidth();
}
