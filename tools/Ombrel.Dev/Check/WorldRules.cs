/*
 * Checks the stage, wave and hero tables against what the game can build, then loads the packaged
 * models. The limits are read from MapLook, CameraFollow and the built hero templates, so they
 * move with the game's code.
 */
namespace Ombrel.Dev;

/// <summary>What the ground, the camera, the heroes' wardrobes and the model files need.</summary>
public sealed class WorldRules : IContentRules
{
    public void Check(ContentCheck check, ConfigTables tables)
    {
        foreach (var stages in (StageConfig[])[tables._stageConfig, tables._dailyStageConfig, tables._boxStageConfig])
        {
            check.Each(
                stages,
                "fogColor",
                stage => Colour.TryParse(stage.fogColor, out _),
                "must be a colour such as #3d5a6c"
            );
            // The type test fails both for a name that finds nothing and for a template of another
            // kind.
            check.Each(
                stages,
                "prefabName",
                stage => TemplateCatalog.Find(stage.prefabName) is MapLook,
                "must name a map"
            );
            // The longer side decides, so a finding under bounds_x may come from bounds_z.
            check.Each(
                stages,
                "bounds_x",
                stage => Math.Max(stage.bounds_x, stage.bounds_z) <= MapLook.LargestArena,
                $"walls reach {MapLook.LargestArena} at most"
            );
        }

        // A phase needs an entry in both lists, so the shorter one counts: 5 sizes and 4 distances
        // make 4 phases.
        var camera = new CameraFollow();
        var phases = Math.Min(camera.cameraSizeList.Count, camera.fogDistance.Count);
        check.Each(
            tables._waveEnemyConfig,
            "cameraParamId",
            wave => wave.cameraParamId <= phases,
            $"the camera has {phases} phases"
        );

        check.Each(
            tables._heroConfig,
            "itemId",
            hero => CanWearAll(hero, tables._itemConfig[hero.itemId].prefabName),
            "its model lacks a dress or the clips for one"
        );
        CheckModels(check);
    }

    /// <summary>
    /// Dresses of all three lists must exist on the model, but only those of dressList_02, and id
    /// 0, need clips. A template without a HeroSkinMode fails.
    /// </summary>
    static bool CanWearAll(HeroInfo hero, string template) =>
        TemplateCatalog.Find(template)?.Build().Find<HeroSkinMode>() is { } skin
        && hero.dressList_01.Concat(hero.dressList_02)
            .Concat(hero.dressList_03)
            .All(id => skin.dressList.Exists(dress => dress.m_DressId == id))
        && hero.dressList_02.Append(0).All(id => skin.clipList.Exists(clips => clips.handDressId == id));

    static void CheckModels(ContentCheck check)
    {
        var library = ModelLibrary.Packaged;
        foreach (var name in library.Names)
        {
            // Loading is tried for its FormatException alone. Catching it for each model lets the
            // rest be checked after a bad one.
            try
            {
                library.GetUnlessUnfinished(name);
            }
            catch (FormatException fault)
            {
                check.Fail(new(library.FileOf(name), 0, name), fault.Message);
            }
        }
    }
}
