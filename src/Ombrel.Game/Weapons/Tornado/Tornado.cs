namespace Ombrel.Game;

/// <summary>Trails its marker round the hero and hurts whatever is caught in it.</summary>
public sealed class Tornado : ContactArea
{
    /// <summary>Seconds by which it trails the marker.</summary>
    public float smoothness = 0.18f;

    Transform? targetTrans;
    Vector3 velocity;

    public static SceneObject Build(string model) => Model.Create(model).Reaching(4).Armed(new Tornado(), model);

    public void InitData(WeaponSkillInfo info, Transform trans) =>
        (m_Info, targetTrans, velocity) = (info, trans, default);

    public void RefreshInfo(WeaponSkillInfo info) => m_Info = info;

    protected override void Play(float delta)
    {
        if (targetTrans.Exists())
            Transform.Position = Maths.Damp(Transform.Position, targetTrans.Position, ref velocity, smoothness, delta);
    }
}
