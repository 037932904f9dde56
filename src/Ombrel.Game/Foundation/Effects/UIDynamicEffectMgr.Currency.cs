/*
 * Bursts icons out of a start point and flies them to a currency's counter, which swells briefly
 * as they land. CreateCurrencyEffect picks the currency's info and sound, then CreateEffect
 * launches the icons. Each info keeps its landed icons in a queue, from which later bursts draw
 * before they make new ones.
 */
namespace Ombrel.Game;

partial class UIDynamicEffectMgr
{
    public readonly UIAnimItemInfo goldInfo = new("gold", num: 12),
        diamondInfo = new("diamond", num: 8),
        expInfo = new("role-exp", num: 6),
        powInfo = new("stamina", num: 6);

    /// <summary>
    /// Shared by the counters: while one swells, an arrival at any of them starts no second swell.
    /// </summary>
    bool isScaleCoin;

    /// <summary>Sends icons of gold, diamonds, stamina or role experience to their counter. Other items have none.</summary>
    public void CreateCurrencyEffect(int itemId, Transform startTrans)
    {
        var (info, sound) = itemId switch
        {
            ItemId.Diamond => (diamondInfo, SoundType.CurrencyEffect_Diamond),
            ItemId.Gold => (goldInfo, SoundType.CurrencyEffect_Gold),
            ItemId.Stamina => (powInfo, SoundType.CurrencyEffect_Pow),
            ItemId.RoleExp => (expInfo, SoundType.CurrencyEffect_Exp),
            _ => default,
        };
        // An item without a counter matched the default arm, whose info is null, so it gets
        // neither icons nor sound.
        if (info is null)
            return;
        CreateEffect(info, startTrans, null);
        SoundSys.Instance.PlaySoundByType(sound);
    }

    /// <param name="ac">Called as each icon arrives.</param>
    public void CreateEffect(UIAnimItemInfo info, Transform startTrans, Action? ac)
    {
        var counter = info.endPositionGo ?? centerTrans.Object;
        // Both ends are read once, before the loop, so icons already in flight don't follow a
        // counter that moves.
        var start = UIAnchoredPositionChange(startTrans).XY();
        var end = UIAnchoredPositionChange(counter.Transform).XY();
        for (int i = 0; i < info.num; i++)
        {
            var icon = info.recycleObject() ?? info.itemPrefab.Create(messageLayer);
            // Spreads the icons evenly around a circle, the first straight up: 12 icons stand 30
            // degrees apart.
            float angle = 360f * i / info.num;
            var burst = new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * Dice.Range(info.radiusMin, info.radiusMax);
            icon.Rect.AnchoredPosition = start;
            Tween
                .Sequence()
                .Then(Tween.MoveAnchored(icon.Rect, start + burst, 0.33f))
                .Then(Tween.MoveAnchored(icon.Rect, end, Dice.Range(0.55f, 1.05f)).Eased(Ease.InSine))
                .Call(() =>
                {
                    // The icon goes back to the queue last, after the callback, and only then can
                    // another burst take it.
                    Punch(counter.Transform);
                    ac?.Invoke();
                    info.DisableObject(icon);
                })
                .InRealTime();
        }
    }

    void Punch(Transform counter)
    {
        if (isScaleCoin)
            return;
        isScaleCoin = true;
        Tween
            .Sequence()
            .Then(Tween.Scale(counter, 1.5f, 0.1f))
            .Then(Tween.Scale(counter, 1, 0.1f))
            .Call(() => isScaleCoin = false)
            .InRealTime();
    }

    /// <summary>The flying icons of one currency.</summary>
    public sealed class UIAnimItemInfo(string sprite, int num)
    {
        public readonly Template itemPrefab = new($"Flying {sprite}", () => Kit.Icon(sprite, 64));
        public readonly int num = num;

        /// <summary>How far the icons burst before they fly, in canvas units.</summary>
        public readonly float radiusMin = 60,
            radiusMax = 150;

        /// <summary>The counter's icon, which the home's top bar supplies.</summary>
        public SceneObject? endPositionGo;

        readonly Queue<SceneObject> storage = [];

        /// <summary>
        /// Gives a landed icon, shown again, or null when none waits and the caller must create
        /// one.
        /// </summary>
        public SceneObject? recycleObject()
        {
            if (storage.TryDequeue(out var icon))
                icon.Active = true;
            return icon;
        }

        public void DisableObject(SceneObject target)
        {
            target.Active = false;
            storage.Enqueue(target);
        }
    }
}
