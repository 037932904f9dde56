namespace Ombrel.Game.Params;

public static class Factory
{
    public static Params Create(int value) => new Param_int(value);

    public static Params Create(bool value) => new Param_bool(value);

    public static Params Create(string? value) => new Param_string(value);

    public static Params Create(Vector3 value) => new Param_Vector3(value);

    public static Params Create(object? value) => new Param_object(value);

    public static Params Create(Action? value) => new Param_del(value);

    public static Params Create(Sprite? value) => new Param_Sprite(value);

    /// <summary>Panels read a member of an enumeration as its number; without this it would travel as an object.</summary>
    public static Params Create(Enum value) => Create(Convert.ToInt32(value));
}
