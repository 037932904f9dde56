namespace Ombrel.Game;

/// <summary>A pickup, which acts when it reaches the hero.</summary>
public sealed class PropTrigger(Enums.PropType propType) : DroppedProp
{
    const int BombDamage = 10000; // percent of the hero's attack

    /// <summary>Canvas units between a treasure's arrow and the screen's edge.</summary>
    const float ArrowMargin = 75;

    /// <summary>The percent that a meal heals, or the gold in a purse.</summary>
    public int number = 100;
    public SoundClip? m_audioClip;

    /// <summary>It has acted, or is only a story's prop.</summary>
    bool isOver = true;
    UIBoxHint? hintBox;

    public override void InitData(int itemId)
    {
        base.InitData(itemId);
        (isOver, hintBox) = (false, null);
    }

    /// <summary>The prizes in a treasure box, leaning towards a player who struggles.</summary>
    /// <param name="difficulty">Below 1 for one who has been losing, above for one who has been winning.</param>
    /// <param name="roll">From 0 to 1.</param>
    public static int Wins(int itemId, float difficulty, float roll) =>
        itemId switch
        {
            DropItems.SmallTreasure => difficulty < 1 && roll >= difficulty ? 3 : 1,
            DropItems.MediumTreasure => roll < difficulty - 1 ? 1 : 3,
            DropItems.GreatTreasure => roll < difficulty - 1 ? 3 : 5,
            _ => 1,
        };

    public void PropAction()
    {
        isOver = true;
        var (hero, effects) = (Player.Instance, UIDynamicEffectMgr.Instance);
        switch (propType)
        {
            case Enums.PropType.Magent:
                EnemyDropSpawner.Instance.CollectAllExp();
                hero.CreateMagentEffect();
                break;
            case Enums.PropType.Bomb:
                EnemySpawnerMgr.Instance.OnBombClear(BombDamage);
                EnemyBulletSpawner.Instance.Clear();
                effects.CreateFlashBoom();
                break;
            case Enums.PropType.TreasureBox:
                var wins = Wins(propItemId, PlayerDataMgr.Instance.ReviseParams_X2(), Dice.Range(0f, 1f));
                UIMgr.Instance.ShowDlg(UIDlgId.RunHorseLamp, Params.Factory.Create(wins));
                effects.RemoveBox(hintBox);
                break;
            case Enums.PropType.Chicken:
                hero.EatChicken(number);
                break;
            case Enums.PropType.Gold:
                GameInsideData.Instance.AddGameGold(number);
                break;
            case Enums.PropType.Sprint:
                hero.PropAddSpeed();
                break;
            case Enums.PropType.IceBlock:
                hero.IceBlock();
                effects.CreateFlashBoom();
                break;
            case Enums.PropType.Flames:
                hero.Flames();
                break;
            case Enums.PropType.Meteorite:
                hero.Meteorite();
                break;
        }
        if (m_audioClip is { } clip)
            SoundSys.Instance.PlayerSoundEffect(clip);
    }

    protected override void OnFrame()
    {
        if (isOver || !GameManager.IsPlaying || Player.Instance.isDie)
            return;
        var fromHero = Transform.Position - Player.Instance.Transform.Position;
        if (propType == Enums.PropType.TreasureBox)
            UpdateArrow(fromHero);
        if (isDown && !isTrigger)
            isTrigger = fromHero.Length() <= EnemyDropSpawner.Instance.CollectRadius;
        if (!Fly())
            return;
        PropAction();
        EnemyDropSpawner.Instance.RemoveProp(this);
    }

    void UpdateArrow(Vector3 fromHero)
    {
        var view = Camera.Main.ToViewport(Transform.Position);
        var isInView = view is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
        if (!isInView)
        {
            // What lies behind the camera is projected to the opposite side.
            var limit = Screen.Size / 2 - new Vector2(ArrowMargin);
            var offCentre = (view.XY() * Screen.Size - Screen.Centre) * MathF.Sign(view.Z);
            var (place, angles) = (
                new Vector3(Vector2.Clamp(offCentre, -limit, limit), 0),
                new Vector3(0, fromHero.Yaw(), 0)
            );
            hintBox ??= UIDynamicEffectMgr.Instance.CreateBoxHint(place, angles);
            hintBox.SetDirection(place, angles);
        }
        hintBox?.Object.Active = !isInView;
    }
}
