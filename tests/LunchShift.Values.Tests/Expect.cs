/*
 * Shared assertions for exact failure messages, depth limits and XML, and a builder for extremely
 * deep input.
 */
using System.Xml.Linq;

namespace LunchShift.Values.Tests;

static class Expect
{
    public static void Failure(string message, Action action) => Assert.Equal(message, Assert.ThrowsAny<Exception>(action).Message);

    public static void TooDeep(Action action) => Assert.Contains("levels deep", Assert.Throws<InvalidOperationException>(action).Message);

    /// <summary>
    /// Parsing drops the indentation and the choice of quotes from the expected text, but the order
    /// of attributes still counts.
    /// </summary>
    public static void Xml(string expected, XElement actual) => Assert.Equal(XElement.Parse(expected).ToString(), actual.ToString());

    /// <summary>Elements inside each other, far deeper than any stack could follow.</summary>
    public static XElement Abyss(string name, params XAttribute[] attributes) =>
        Enumerable.Range(0, 100_000).Aggregate(new XElement(name, attributes), (inner, _) => new XElement(name, attributes, inner));
}
