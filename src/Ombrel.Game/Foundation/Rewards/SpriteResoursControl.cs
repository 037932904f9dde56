namespace Ombrel.Game;

/// <summary>The pictures and colours of equipment slots, qualities and treasure boxes.</summary>
public sealed class SpriteResoursControl
{
    const int FirstBoxId = 501;

    /// <summary>Put it on a picture to show it locked.</summary>
    public readonly PictureMaterial greyMat = PictureMaterial.Grey;

    readonly Sprite[] boxSpriteList =
    [
        "chest-wood",
        "chest-silver",
        "chest-gold",
        "chest-violet",
        "chest-red",
        "chest-red",
        "chest-red",
        "chest-red",
        "chest-red",
        "chest-red",
    ];

    public static SpriteResoursControl Instance => Registry.Get<SpriteResoursControl>();

    public static Sprite QualityPlate(int quality) => $"quality-{quality}";

    /// <summary>The silhouette of a slot.</summary>
    public Sprite? GetEquipmentBodySprite(Enums.EquipmentType _type) =>
        Enum.IsDefined(_type) ? $"slot-{_type.ToString().ToLowerInvariant()}" : null;

    /// <summary>Light enough to be read on dark ground.</summary>
    public Colour GetEquipmentColor(Enums.EquipmentQuality _quality) =>
        Enum.IsDefined(_quality) ? Colour.Mix(Tone.OfQuality((int)_quality).Main, Colour.White, 0.3f) : Colour.White;

    /// <summary>The round badge behind a slot's silhouette.</summary>
    public Sprite? GetEquipmentBodySprite_Parent(Enums.EquipmentQuality _quality) =>
        Enum.IsDefined(_quality) ? $"quality-badge-{(int)_quality}" : null;

    public Sprite? GetEquipmentBodySprite_Load(Enums.EquipmentQuality _quality) =>
        Enum.IsDefined(_quality) ? QualityPlate((int)_quality) : null;

    public Sprite? GetForwardBoxIcon(int boxId) => boxSpriteList.ElementAtOrDefault(boxId - FirstBoxId);
}
