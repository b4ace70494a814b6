/*
 * Checks that moving one child to the front or back of its parent's list leaves the other two in
 * their earlier order. Each case builds a fresh parent, moves one child, then reads the order back
 * as a string of names.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class SiblingOrderTests
{
    private static (GameObject Parent, GameObject A, GameObject B, GameObject C) ThreeChildren()
    {
        var parent = new GameObject("p");
        var a = new GameObject("a"); a.SetParent(parent);
        var b = new GameObject("b"); b.SetParent(parent);
        var c = new GameObject("c"); c.SetParent(parent);
        return (parent, a, b, c);
    }

    private static string Order(GameObject parent) => string.Concat(parent.Children.Select(ch => ch.Name));

    [Theory]
    [InlineData("a", true, "bca")]
    [InlineData("c", true, "abc")]
    [InlineData("c", false, "cab")]
    [InlineData("a", false, "abc")]
    [InlineData("b", false, "bac")]
    public void Moving_a_child_to_either_end_keeps_the_others_in_order(string moved, bool toEnd, string expected)
    {
        var (parent, a, b, c) = ThreeChildren();
        var go = moved switch { "a" => a, "b" => b, _ => c };
        if (toEnd) go.SetAsLastSibling(); else go.SetAsFirstSibling();
        Assert.Equal(expected, Order(parent));
        // The index must agree with the string: moving "a" to the end gives "bca" and index 2, the
        // last of three.
        Assert.Equal(toEnd ? 2 : 0, go.SiblingIndex);
    }
}
