/*
 * Multiplies short recipes out into full tables: bodies by steps, forms by qualities, stages by
 * packs. Each method fills a SheetBuilder row by row, then adds the result to the bundle under the
 * name of its config type. Equipment and pets both add rows to ItemConfig, and both make them with
 * Item so that the columns agree. Gold packs and waves also read the bundle, so OfflineConfig and
 * EnemyConfig must be in it before AddTo runs.
 */
namespace Ombrel.Pack;

/// <summary>Sheets that follow from a few lines in content/recipes and so are not written out by hand.</summary>
static class DerivedSheets
{
    const int FirstPetId = 20000;
    /// <summary>
    /// The step between stages in the gold pack index: stage 2, position 1 gives (2 - 1) * 3 + 1 =
    /// 4. With positions 1 to 3 the stages' blocks meet without overlap; a position 4 would take
    /// the next stage's first index.
    /// </summary>
    const int GoldSlots = 3;

    public static void AddTo(Bundle bundle, Func<string, Sheet> recipe)
    {
        AddEquipment(bundle, recipe("equipment-bodies"), recipe("equipment-steps"));
        AddPets(bundle, recipe("pet-forms"));
        AddGoldPacks(bundle, recipe("gold-packs"));
        WaveSheets.AddTo(bundle, recipe("fights"), recipe("wave-script"));
    }

    /// <summary>Every body in every quality step, with its item row.</summary>
    static void AddEquipment(Bundle bundle, Sheet bodies, Sheet steps)
    {
        var pieces = new SheetBuilder(bodies);
        var items = new SheetBuilder(bodies);
        foreach (var body in bodies.Rows)
        foreach (var step in steps.Rows)
        {
            // Type 1, body 2, step 3 gives 10203. Body and step each have two digits, so a value
            // of 100 or more would run into the part to its left.
            var id = body.Int("type") * 10000 + body.Int("body") * 100 + step.Int("step");
            var quality = step.Int("quality");
            // Multiplies the body's cell by the step's cell of the same column name, so both
            // recipes need that column. Math.Round takes halves to the even number, so 2.5 becomes
            // 2, and a result that rounds to 0 is raised to 1.
            int Scaled(string column) => Math.Max(1, (int)Math.Round(body.Int(column) * step.Percent(column)));
            // The property names become the column headers, so renaming one renames a column. At
            // quality 3 the entry list holds the body's first two entries, at quality 1 it is
            // empty, and a body with too few entries gives all it has.
            pieces.Add(
                body,
                new
                {
                    equipmentId = id,
                    quality,
                    qualityLevel = step.Int("qualityLevel"),
                    baseValue = Scaled("baseValue"),
                    upValue = Scaled("upValue"),
                    // Each quality above white adds the body's next entry.
                    entryList = string.Join(',', body.Ints("/", "entryList").Take(quality - 1)),
                    maxLevel = step.Int("maxLevel"),
                    m_nameId = body.Int("m_nameId"),
                    m_desId = body.Int("m_desId"),
                    iconName = body.Text("iconName"),
                    ombrelSkillId = body.Int("ombrelSkillId"),
                    isSuperEquipment = body.Int("isSuperEquipment"),
                }
            );
            items.Add(
                body,
                Item(id, body.Int("m_nameId"), Enums.ItemType.Equipment, body.Text("iconName"), quality, "")
            );
        }
        bundle.Add(nameof(EquipmentConfig), pieces.Build());
        bundle.Add(nameof(ItemConfig), items.Build());
    }

    /// <summary>Every form in every quality, with its item row. An id is 20000 + form x 100 + quality.</summary>
    static void AddPets(Bundle bundle, Sheet forms)
    {
        var pets = new SheetBuilder(forms);
        var items = new SheetBuilder(forms);
        // The qualities come from the enum, so a new PetQuality member adds a pet and an item for
        // every form without a change to the recipe.
        foreach (var form in forms.Rows)
        foreach (int quality in Enum.GetValues<Enums.PetQuality>())
        {
            var (formId, nameId) = (form.Int("formId"), form.Int("nameId"));
            var petId = FirstPetId + formId * 100 + quality;
            pets.Add(
                form,
                new
                {
                    petId,
                    formId,
                    quality,
                    nameId,
                }
            );
            items.Add(
                form,
                Item(petId, nameId, Enums.ItemType.Pet, form.Text("iconName"), quality, form.Text("prefabName"))
            );
        }
        bundle.Add(nameof(PetConfig), pets.Build());
        bundle.Add(nameof(ItemConfig), items.Build());
    }

    /// <summary>Each pack at each stage, worth so many hours of that stage's offline gold.</summary>
    static void AddGoldPacks(Bundle bundle, Sheet packs)
    {
        var offers = new SheetBuilder(packs);
        // A pack's gold follows the stage's own rate: 2 hours at a goldEarn of 500 give 1000.
        foreach (var stage in bundle.Rows(nameof(OfflineConfig)).Select(row => new OfflineInfo(row)))
        foreach (var pack in packs.Rows)
        {
            var positionId = pack.Int("positionId");
            offers.Add(
                pack,
                new
                {
                    index = (stage.level - 1) * GoldSlots + positionId,
                    stageId = stage.level,
                    positionId,
                    price = pack.Int("price"),
                    goldNum = pack.Int("hours") * stage.goldEarn,
                }
            );
        }
        bundle.Add(nameof(GoldBuyConfig), offers.Build());
    }

    static object Item(int itemId, int nameId, Enums.ItemType type, string iconName, int quality, string prefabName) =>
        new
        {
            itemId,
            nameId,
            itemType = (int)type,
            useType = (int)Enums.UseType.Normal,
            iconName,
            loadSpName = $"quality-{quality}",
            frameName = $"quality-frame-{quality}",
            prefabName,
        };
}
