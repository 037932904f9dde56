namespace Ombrel.Dev;

/// <summary>All that the game can show, by the name of its picture.</summary>
public static class Subjects
{
    public static string Of(Enum panelId) => panelId is UIDlgId ? $"dialog-{panelId}" : $"tip-{panelId}";

    public static List<string> All()
    {
        using var run = new Runtime(new Platform()); // panels can only be made in a run
        return
        [
            .. Panels.All().Select(panel => Of(panel.Id)),
            .. Enum.GetValues<UIMenuBar.MenuType>().Select(tab => $"tab-{tab}"),
            .. Enum.GetValues<Enums.WeaponType>()
                .SelectMany(type => new[] { $"weapon-{type}", $"weapon-{type}-evolved" }),
            .. EnemyTemplates.All.Concat(BossTemplates.All).Select(enemy => $"enemy-{enemy.Name}"),
            .. Enum.GetValues<Enums.BossSkillType>()
                .Except([Enums.BossSkillType.None])
                .Select(skill => $"boss-{skill}"),
            .. ConfigTables.Packaged()._stageConfig.Rows.Select(stage => $"fight-{stage.chapterId}"),
        ];
    }
}
