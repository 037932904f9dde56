using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The Talent tab, whose pages are the talent tree and the skill collection.</summary>
public sealed class UITalentPanel : View
{
    public const int TreePage = 0,
        SkillPage = 1;

    readonly List<UITalentPageBtn> btnList = [];

    public void SelectPage(int index) => btnList.ForEach(button => button.Select(index));

    protected override void OnEnable() => SelectPage(TreePage);

    // Left open, the collection would wake with the tab and announce new skills over the tree.
    protected override void OnDisable() => SelectPage(TreePage);

    protected override SceneObject BuildView()
    {
        var (tree, skills) = (Kit.Make<UITalentPage>(), Kit.Make<UISkillCollectPage>().Hidden());
        return TabLayout.Tab(
            Kit.Row(
                PageButton(Texts.Progression.Talents, tree).Guided(GuideStepEnum.Other_TalentPageBtn),
                PageButton(Texts.Progression.SkillCollection, skills)
            ),
            Kit.Layer(tree, skills)
        );
    }

    SceneObject PageButton(Words title, SceneObject page)
    {
        btnList.Add(new(this, btnList.Count, title, page));
        return Kit.Make(btnList[^1]).Named($"Btn_{page.Name}");
    }
}
