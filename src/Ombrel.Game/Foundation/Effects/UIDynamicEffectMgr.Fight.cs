namespace Ombrel.Game;

partial class UIDynamicEffectMgr
{
    const float FlashTime = 0.45f; // seconds

    static readonly SoundClip m_woringAudioClip = "whoosh";

    readonly List<UIBoxHint> boxList = [];
    PlayerHP? playerHp;

    public void CreatePlayerHP()
    {
        DestroyPlayerHp();
        playerHp = Show(new PlayerHP(), fightLayer);
    }

    public void UpdatePlayerHp(float percent) => playerHp?.FillInfoShow(percent);

    public void DestroyPlayerHp()
    {
        playerHp?.Object.Destroy();
        playerHp = null;
    }

    /// <param name="percent">The hit's damage factor, 1 being a plain hit. It picks the colour.</param>
    public void CreateEnemyHpGo(int num, Transform targetTrans, bool isCritical, float percent) =>
        ShowNumber(
            isCritical ? ShowWave.criticalTextGo : ShowWave.hpTextGo,
            Common.ConvertIntToString(Math.Max(1, num)),
            percent,
            targetTrans
        );

    public void CreateSeckillGo(Transform targetTrans) => ShowNumber(ShowWave.seckillTextGo, "", 1, targetTrans);

    public void CreateMissGo(Transform targetTrans) => ShowNumber(ShowWave.missTextGo, "Miss", 1, targetTrans);

    public void CreateEnemyWarning(string str)
    {
        Show(new ShowHint(), fightLayer, new(0, 330)).ShowText(str);
        SoundSys.Instance.PlayerSoundEffect(m_woringAudioClip);
    }

    public void CreateFlashBoom()
    {
        var flash = Kit.Layer().Named("Flash").On(new Plate(Colour.White.WithAlpha(0.85f), 0)).PassThrough();
        flash.SetParent(fightLayer);
        Tween.Fade(flash.Get<Picture>(), 0, FlashTime).InRealTime().WhenDone(flash.Destroy);
    }

    /// <summary>The banner that says how long the stage lasts. It has a place of its own, whatever the start.</summary>
    public void ShowStageHintEffect(Transform? startTrans, int chapterId) =>
        Show(new UIStageTargetHint(), fightLayer, new(0, 330)).InitData(chapterId);

    /// <summary>Slides in the card of the daily challenge's modifier number <paramref name="id"/>, and out again.</summary>
    public void ShowStageHintEffect(int entryId, int id)
    {
        var outside = new Vector2(-1000, 300 - 150 * id);
        var card = Show(new UIDailyBuffShowItem(), messageLayer, outside);
        card.InitData(entryId);
        Tween
            .Sequence()
            .Wait((id + 1) * 0.25f)
            .Then(Tween.MoveAnchored(card.Object.Rect, outside with { X = 0 }, 0.2f))
            .Wait(2)
            .Then(Tween.MoveAnchored(card.Object.Rect, outside, 0.2f))
            .Call(card.Object.Destroy)
            .InRealTime();
    }

    /// <summary>An arrow to an off-screen treasure box. Its owner moves, hides and removes it.</summary>
    public UIBoxHint CreateBoxHint(Vector3 pos, Vector3 dir)
    {
        var arrow = Show(new UIBoxHint(), fightLayer);
        arrow.SetDirection(pos, dir);
        boxList.Add(arrow);
        return arrow;
    }

    public void RemoveBox(UIBoxHint? _box)
    {
        if (_box is not null && boxList.Remove(_box))
            _box.Object.Destroy();
    }

    public void ClearBox()
    {
        DestroyPlayerHp();
        while (boxList.Count > 0)
            RemoveBox(boxList[^1]);
    }

    /// <summary>Keeps the bar on the hero. It comes after the late steps, when the camera has moved too.</summary>
    void PlacePlayerHp()
    {
        if (playerHp is not null && Registry.Find<Player>() is { } hero)
            playerHp.Object.Rect.AnchoredPosition = WorldToScreen(hero.Transform).XY();
    }

    protected override void OnEnable() => Listen(Runtime.Current.At(Phase.Layout), PlacePlayerHp);

    void ShowNumber(Template template, string text, float percent, Transform target) =>
        PoolManager.Instance.GetObject(template, enemyTextParentTrans).Get<ShowWave>().ShowText(text, percent, target);
}
