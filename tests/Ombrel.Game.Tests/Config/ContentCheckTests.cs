/*
 * Damages the game's content in memory, one cell at a time, and checks that ContentCheck reports
 * the damage where it stands. Bundle edits made with Set return the place of the changed cell,
 * which is compared with the place of the findings. ContentCheck.Run takes a function that
 * supplies the sheets, so the tests can hand it the damaged ones. The remaining tests look for
 * pooled templates that share a name and for the packer's version numbers.
 */
using Ombrel.Pack;

namespace Ombrel.Game.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_games_content_passes() =>
        Assert.Empty(ContentCheck.Run(ContentCheck.ReadSources).Select(finding => $"{finding}").ToList());

    [Theory]
    [InlineData("EnemyConfig", 0, "hp", "lots")]
    [InlineData("EnemyConfig", 0, "type", "7")]
    [InlineData("CommonConfig", 2, "value", "soon")]
    [InlineData("CommonConfig", 22, "value", "99999,1")]
    [InlineData("EnemyConfig", 0, "dropList", "301/99999")]
    [InlineData("ProbabilityConfig", 10, "content", "204,15,1/2,5,1")] // the supply box's row gives gold, which lies nowhere
    [InlineData("EnemyConfig", 0, "type", "101")]
    [InlineData("WaveEnemyConfig", 0, "warningId", "2")]
    [InlineData("WaveEnemyConfig", 0, "ListEnemyId", "301")]
    [InlineData("StageConfig", 0, "endWaveId", "105")]
    [InlineData("TalentConfig", 0, "spriteName", "no-such-picture")]
    [InlineData("TalentConfig", 0, "attributeType", "7")]
    [InlineData("TalentConfig", 0, "itemId", "3")]
    [InlineData("StageConfig", 0, "endWaveId", "99999")]
    [InlineData("StageConfig", 0, "newSkillList", "6,3,5,7,102")]
    [InlineData("ItemConfig", 0, "useType", "1")]
    [InlineData("BoxConfig", 0, "showProbabilyList", "50/10")]
    [InlineData("BoxConfig", 1, "showProbabilyList", "50/50/0/0/0")]
    [InlineData("DailyTaskConfig", 0, "taskType", "99")]
    [InlineData("GiftConfig", 1, "positionId", "1")]
    [InlineData("GiftConfig", 0, "pageId", "4")]
    [InlineData("PetLevelConfig", 1, "pieceNum", "0")]
    [InlineData("OfflineConfig", 2, "maxTime", "599")]
    [InlineData("LanguageConfig", 0, "ko", " ")]
    [InlineData("LanguageConfig", 0, "vi", "Xin {7}")]
    public void A_fault_is_named_by_file_row_and_column(string asset, int row, string column, string value)
    {
        // Set changes the cells in place, so each case reads its own sheets and leaves the next
        // one unharmed.
        var sheets = ContentCheck.ReadSources();
        var place = sheets.Set(asset, row, column, value);

        // Other findings may appear as well, since one bad cell can upset several rules; what
        // counts is that one names this very cell.
        Assert.Contains(ContentCheck.Run(() => sheets), finding => finding.Place == place);
    }

    [Fact]
    public void A_wheel_may_have_more_rows_than_its_six_multiples_of_segments()
    {
        // The extra row comes as a second sheet of the same asset, with probability 0, so it adds
        // nothing to the sum of the chances.
        var sheets = ContentCheck.ReadSources();
        sheets.Add(nameof(TurntableConfig), Sheet.Parse("more.csv", "f_index,f_multiple,f_probability\n7,20,0"));

        Assert.Empty(ContentCheck.Run(() => sheets).Select(finding => $"{finding}").ToList());
    }

    [Theory]
    [InlineData(Texts.Fight.Target, "Survive a few minutes")] // filled with the minutes
    [InlineData(Texts.General.NotPossibleNow, "Not now: {0}")] // floated without values
    public void A_text_needs_the_placeholders_that_the_code_fills_in(int id, string english)
    {
        var sheets = ContentCheck.ReadSources();
        // Rows are counted across the sheets in the order that Set uses. An unknown id gives -1,
        // on which Set throws, so the test cannot pass by accident.
        var row = sheets
            .Assets[nameof(LanguageConfig)]
            .SelectMany(sheet => sheet.Lines)
            .ToList()
            .FindIndex(line => line.Cells[0] == $"{id}");
        var place = sheets.Set(nameof(LanguageConfig), row, "en", english);

        // The wording is checked too, because a complaint of another kind about the same cell
        // would otherwise be enough.
        Assert.Contains(
            ContentCheck.Run(() => sheets),
            finding => finding.Place == place && finding.Problem.Contains(".cs fills in")
        );
    }

    [Theory]
    [InlineData("gem-small")] // listed in the catalogue
    [InlineData("CriticalNumber")] // kept by a class
    [InlineData("weapon-bow-evolved")] // held by the hero's launcher
    [InlineData("weapon-bow-hit")] // held by each shot of that launcher
    public void A_second_template_of_a_pooled_name_is_found(string name)
    {
        using var engine = new Runtime(new Platform());
        // The added template builds an object called "Other", so it can clash by its pool name
        // alone. Expecting just that name also shows that the game's own templates do not clash.
        var templates = PoolRules.TemplatesIn([.. PoolRules.GameTemplates(), new Template(name, () => new("Other"))]);

        Assert.Equal([name], PoolRules.SharedNames(templates));
    }

    [Fact]
    public void The_packer_raises_the_version_only_when_the_content_changes()
    {
        var output = Directory.CreateTempSubdirectory().FullName;
        var sheets = ContentCheck.ReadSources();
        // Each call packs into the same folder, so the packer finds its previous output there. The
        // version is read from the object lists although the later edit is to a table, so a change
        // in the tables must raise it there too.
        int Pack()
        {
            Packer.Pack(sheets, output);
            return Bundle.Open(Path.Combine(output, Bundle.ObjectListsFile)).Version;
        }

        var (first, again) = (Pack(), Pack());
        sheets.Set("EnemyConfig", 0, "hp", "12345");
        var changed = Pack();
        Directory.Delete(output, recursive: true);

        Assert.Equal(first, again);
        Assert.True(changed > first);
    }
}
