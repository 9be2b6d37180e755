/*
 * Turns a bare string of the compiled form into an instruction for ScriptReader. Read deals with
 * texts and "void" itself and leaves the other words to Meaning.
 */
using LunchShift.Ink.Values;

namespace LunchShift.Ink.Loading;

/// <summary>Reads the instructions that the compiled form writes as bare strings.</summary>
static class Words
{
    /// <summary>
    /// The leading caret keeps text apart from instructions: "^end" writes "end", while "end" ends
    /// the story. Other words stay in Text because several can share one operation: "+" and "MIN"
    /// are both Op.Binary, and the evaluator passes Text on to tell them apart.
    /// </summary>
    public static Instruction Read(string word, Section section) => word switch
    {
        "\n" => new(Op.Text, section) { Text = word },
        ['^', .. var text] => new(Op.Text, section) { Text = text },
        "void" => new(Op.Push, section) { Constant = Value.None },
        _ => new(Meaning(word), section) { Text = word },
    };

    /// <summary>
    /// Matching is exact, so "min" is unknown. An unknown word throws while the story is being
    /// read, before any of it plays.
    /// </summary>
    static Op Meaning(string word) => word switch
    {
        "nop" => Op.Nothing,
        "~ret" => Op.ReturnFromFunction,
        "->->" => Op.ReturnFromTunnel,
        "thread" => Op.StartThread,
        "done" => Op.Done,
        "end" => Op.End,
        "<>" => Op.Glue,
        "out" => Op.Print,
        "str" => Op.BeginString,
        "/str" => Op.EndString,
        "#" => Op.BeginTag,
        "/#" => Op.EndTag,
        "ev" => Op.BeginExpression,
        "/ev" => Op.EndExpression,
        "du" => Op.Duplicate,
        "pop" => Op.Drop,
        "listInt" => Op.ListItem,
        "range" => Op.ListRange,
        "readc" => Op.VisitsOfValue,
        "visit" => Op.VisitIndex,
        "turns" => Op.TurnsSince,
        "turn" => Op.Turns,
        "choiceCnt" => Op.ChoiceCount,
        "rnd" => Op.Random,
        "srnd" => Op.Seed,
        "seq" => Op.Shuffle,
        "lrnd" => Op.ListRandom,
        "_" or "!" or "FLOOR" or "CEILING" or "INT" or "FLOAT" => Op.Unary,
        "LIST_MIN" or "LIST_MAX" or "LIST_ALL" or "LIST_COUNT" or "LIST_VALUE" or "LIST_INVERT" => Op.Unary,
        "+" or "-" or "*" or "/" or "%" or "POW" or "MIN" or "MAX" or "?" or "!?" or "L^" => Op.Binary,
        "==" or "!=" or "<" or ">" or "<=" or ">=" or "&&" or "||" => Op.Binary,
        _ => throw new InkException($"The story has an unknown instruction \"{word}\"."),
    };
}
