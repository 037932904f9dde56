/*
 * Each box passes its value to AbsParams and overrides the one getter of its kind, so the getters
 * left alone still throw from Params.
 */
namespace Ombrel.Game.Params;

public sealed class Param_int(int value) : AbsParams<int>(value)
{
    public override int GetInt() => mVal;
}

public sealed class Param_bool(bool value) : AbsParams<bool>(value)
{
    public override bool GetBool() => mVal;
}

public sealed class Param_string(string? value) : AbsParams<string?>(value)
{
    public override string? GetString() => mVal;
}

public sealed class Param_Vector3(Vector3 value) : AbsParams<Vector3>(value)
{
    public override Vector3 GetVector3() => mVal;
}

/// <summary>
/// Factory puts a list of items here, for example, so the reader must test the type of what
/// Getobject returns.
/// </summary>
public sealed class Param_object(object? value) : AbsParams<object?>(value)
{
    public override object? Getobject() => mVal;
}

public sealed class Param_del(Action? value) : AbsParams<Action?>(value)
{
    public override Action? GetDel() => mVal;
}

public sealed class Param_Sprite(Sprite? value) : AbsParams<Sprite?>(value)
{
    public override Sprite? GetSprite() => mVal;
}
