namespace LunchShift.Game.Scripting.Bridge;

/// <summary>What <c>CS.Name</c> is: the static members and the constructors of a type.</summary>
sealed record ScriptClass(Type Type)
{
    public override string ToString() => $"class {Type.Name}";
}
