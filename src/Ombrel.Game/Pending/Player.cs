namespace Ombrel.Game;

public sealed class Player : Component
{
    public PlayerStruct m_Struct;

    public static Player Instance => Registry.Require<Player>();

    protected override void OnWake() => Registry.Publish(this);
}

public struct PlayerStruct
{
    public float normalSpeed;
    public float speedDown_AloneSlown;

    public readonly float GetMoveSpeed() => speedDown_AloneSlown * normalSpeed;
}
