/*
 * Keeps a record for each source of repeated damage: one for the aura, and lists keyed by object
 * for areas and by name for fires. Start methods switch a record on, End methods switch it off,
 * and the Update methods pass records to HitIfDue, which strikes when the time has come. Flames
 * keep no record; they strike directly and then wait out a cooldown flag.
 */
namespace Ombrel.Game;

// Damage that comes again and again while it stands in something: the aura, an area, a fire trail, flames.
partial class Enemy : IParticleTarget
{
    public const string FlamesTag = "Flames";
    const int FlameDamage = 150; // percent
    const float FlameRepel = 30;
    const float FlameCooldown = 0.1f; // seconds

    readonly ContinueSkillDamage region = new();
    readonly List<ContinueSkillDamage> continueDamageList = [];
    readonly List<ContinueSkillDamage> continueFireList = [];
    float regionSlowDown = 1;
    bool isParticleTrigger;
    Action? coolFromFlames;

    public void StartRegionHurt(Template? effect, float cd, int damage, float repel, int level, float downF)
    {
        region.Start(new(effect, cd, damage, repel, level, (int)Enums.WeaponType.Region));
        regionSlowDown = downF;
    }

    public void EndRegionHurt() => (region.isDamage, regionSlowDown) = (false, 1);

    public void StartContinueHurt(
        SceneObject hurtGo,
        Template? effect,
        float cd,
        int damage,
        float repel,
        int level,
        int weaponId,
        Action<int>? cb = null
    ) => Entry(continueDamageList, hurtGo).Start(new(effect, cd, damage, repel, level, weaponId, cb));

    /// <summary>
    /// The record stays in the list with its curTime; a source without a record is ignored.
    /// </summary>
    public void EndContinueHurt(SceneObject go) => Existing(continueDamageList, go)?.isDamage = false;

    /// <summary>One hit for each start, and at most one in <paramref name="cd"/> seconds. A burn does not slow.</summary>
    public void StartFireHurt(
        string fireName,
        Template? effect,
        float cd,
        int damage,
        float repel,
        int level,
        float downF = 1
    )
    {
        // A burn that still waits for its hit keeps its old values. With a cd of 1, a start at 0
        // hits at once, one at 0.4 waits until 1, and another at 0.6 changes nothing.
        if (Entry(continueFireList, fireName) is { isDamage: false } burn)
            burn.Start(new(effect, cd, damage, repel, level, WeaponId: 0));
    }

    public void EndFireHurt(string name) => Existing(continueFireList, name)?.isDamage = false;

    public void OnParticleStrike(ParticleStrike source)
    {
        // Many particles may strike together; the flag lets one through until the timer lowers it.
        if (source.Tag != FlamesTag || !CanBeHurt || isParticleTrigger)
            return;
        EnemyHit(FlameDamage, Transform.Position, null, FlameRepel, 1, 0);
        isParticleTrigger = true;
        timerList.Start("ParticleCollision", FlameCooldown, coolFromFlames ??= () => isParticleTrigger = false);
    }

    void UpdateRegionHurt() => HitIfDue(region);

    void UpdateContinueHurt()
    {
        // The index is checked against Count each time, since a hit can run a caller's callback
        // and a foreach would throw if the list changed. An area that was destroyed without an End
        // call no longer hurts.
        for (var i = 0; i < continueDamageList.Count; i++)
            if (continueDamageList[i] is { isDamage: true, Source: SceneObject { IsDestroyed: false } } hurt)
                HitIfDue(hurt);
    }

    void UpdateFireHurt()
    {
        // A burn is spent by its hit and needs a new start.
        for (var i = 0; i < continueFireList.Count; i++)
            if (HitIfDue(continueFireList[i]))
                continueFireList[i].isDamage = false;
    }

    bool HitIfDue(ContinueSkillDamage hurt)
    {
        if (!hurt.isDamage || Clock.Time < hurt.curTime)
            return false;
        var hit = hurt.Hit;
        // Counts from now, not from when the hit was due: due at 10 but struck at 10.03 with an
        // interval of 0.5, the next comes at 10.53.
        hurt.curTime = Clock.Time + hit.Interval;
        EnemyHit(hit.Damage, Transform.Position, hit.Effect, hit.Repel, hit.Level, hit.WeaponId, 0, hit.Taken);
        return true;
    }

    readonly record struct RepeatedHit(
        Template? Effect,
        float Interval,
        int Damage,
        float Repel,
        int Level,
        int WeaponId,
        Action<int>? Taken = null
    );

    sealed class ContinueSkillDamage : StatusRecord
    {
        public bool isDamage;

        /// <summary>When it may hit next. A new start leaves it alone, so stepping out and in again gains nothing.</summary>
        public float curTime;
        public RepeatedHit Hit;

        public void Start(RepeatedHit hit) => (Hit, isDamage) = (hit, true);
    }
}
