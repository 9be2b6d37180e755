/*
 * Names the steps that ScriptReader and Words produce: Flow.TryRun carries out the flow group and
 * Evaluator.Run the others, pushing a value for those without a case of their own.
 */
namespace LunchShift.Ink.Loading;

/// <summary>What an instruction does.</summary>
enum Op
{
    // Flow
    Nothing, Enter, FallOff, Jump, JumpIf, CallFunction, CallTunnel, CallExternal, ReturnFromFunction, ReturnFromTunnel,
    StartThread, Offer, Done, End,

    // Text
    Text, Glue, Print, BeginString, EndString, BeginTag, EndTag,

    // Values
    BeginExpression, EndExpression, Push, PushLink, PushReference, Duplicate, Drop, Unary, Binary,
    Load, DeclareGlobal, DeclareTemporary, Assign, ListItem, ListRange,

    // History
    VisitsOfLink, VisitsOfValue, VisitIndex, TurnsSince, Turns, ChoiceCount,

    // Chance
    Random, Seed, Shuffle, ListRandom,
}
