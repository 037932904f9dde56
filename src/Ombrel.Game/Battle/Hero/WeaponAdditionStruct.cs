namespace Ombrel.Game;

/// <summary>
/// What equipment and the pet add to the starting weapons, written once as a fight begins. Names that end in "Pro" are
/// chances in percent, and those in "Times" seconds.
/// </summary>
public struct WeaponAdditionStruct()
{
    public float gunDamageUp;

    /// <summary>The chance in percent that a bullet bursts.</summary>
    public int gunBoom;
    public bool isGunFiveMul;
    public int gunDizznessPro;
    public float gunDizznessTimes;

    public float bibleAdditionDamage;
    public float bibleRepel;
    public bool isBibleRed;
    public int bibleBleedPro;
    public float bibleBleedTimes;

    public float crossDamageUp;

    /// <summary>The share added to a cross's first hit.</summary>
    public float crossFirstDouble;
    public bool isCrossTrail;
    public int crossSlownDownPro;
    public float crossSlownDownTimes;

    public int bow_killThroughNum;
    public int bow_ShootNumAdd;
    public bool isBowThrough;
    public int bow_CritialPro;
    public int bow_CritialDamageNum = 1;

    public int club_LevelUpNum;
    public int club_dizzyDamageMul = 1;

    /// <summary>A factor on the club's chance to stun.</summary>
    public float club_dizzyDamageMu_all = 1;
    public int club_shockPro;
    public int club_shockDamage;

    public int sickle_harvestPro;
    public int sickle_harvestDamage;
}
