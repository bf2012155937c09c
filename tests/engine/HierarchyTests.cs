/*
 * Builds small object trees and checks what a copy shares with its template, which objects a
 * search visits and in what order, and how positions pass from parent to child.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Tests;

public sealed class HierarchyTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("outside");
        var crate = new Crate { Neighbour = outside };
        var template = Node("crate", Node("lid").Hidden().Into(out SceneObject lid)).With(crate);
        crate.Parts.Add(lid);
        crate.Hinge = new(lid, 3);
        // This handler is bound to the template's crate and the next one captures its lid; the
        // copy needs both turned to its own parts.
        crate.Opened += crate.Count;
        crate.Opened += () => lid.SetActive(true);
        crate.Tally.Value = 10;

        var copy = template.Instantiate().Require<Crate>();
        copy.Opened!();

        var copiedLid = copy.SceneObject.FindChild("lid")!;
        // Running the copy's handlers raises its 10 to 11 and shows its lid, while the template's
        // stay as they were.
        Assert.Equal((11, true), (copy.Tally.Value, copiedLid.IsActive));
        Assert.Equal((10, false), (crate.Tally.Value, lid.IsActive));
        Assert.Equal([copiedLid], copy.Parts);
        // Records compare by value, so this holds only if the lid inside was replaced as well.
        Assert.Equal(new(copiedLid, 3), copy.Hinge);
        Assert.Same(outside, copy.Neighbour);
    }

    [Fact]
    public void Searches_go_depth_first_and_skip_hidden_objects_unless_asked()
    {
        static SceneObject Box(string name, params SceneObject[] inside) => Node(name, inside).With(new Crate());
        var root = Box("a", Box("b", Box("c")).Hidden(), Box("d", Box("e")), Box("f")).Wake();
        string Found(bool all) =>
            string.Concat(root.GetAllInChildren<Crate>(all).Select(crate => crate.SceneObject.Name));

        // The hidden b takes c with it, and the order of the letters is the order of the visit.
        Assert.Equal(("adef", "abcdef"), (Found(false), Found(true)));
        // A search from a given object reaches hidden ones, while the search of the whole scene
        // does not.
        Assert.NotNull(root.FindChild("b/c"));
        Assert.Null(SceneObject.Find("b/c"));
        Assert.Equal("a/d/e", SceneObject.Find("d/e")?.Path);
    }

    [Fact]
    public void Transforms_compose_and_survive_a_scale_of_zero()
    {
        var parent = Node("parent", Node("child").At(1, 0).Into(out Transform child)).At(5, 0).Turned(90).Scaled(2);
        // (1, 0) scaled by 2 is (2, 0), turned by 90 degrees is (0, 2), and moved by 5 is (5, 2).
        Assert.Equal(0, Vector3.Distance(new(5, 2, 0), child.Position), 1e-5);
        Assert.Equal(90, child.EulerAngles.Z, 1e-3);

        parent.Transform.LocalScale = Vector3.Zero;
        child.Position = new(7, 7, 0);
        // Under a scale of zero each local position lands on the parent, so the 7 cannot be
        // reached, but the result must stay finite.
        Assert.Equal(new(5, 0, 0), child.Position);
    }

    sealed record Hinge(SceneObject Lid, int Screws);

    sealed class Tally
    {
        public int Value { get; set; }
    }

    /// <summary>
    /// Refers to things in several ways, through an object, a list, a record, a plain class and
    /// delegates, so that one copy tries them all.
    /// </summary>
    sealed class Crate : Component
    {
        public SceneObject? Neighbour { get; init; }
        public List<SceneObject> Parts { get; } = [];
        public Hinge? Hinge { get; set; }
        public Tally Tally { get; } = new();
        public Action? Opened { get; set; }

        public void Count() => Tally.Value++;
    }
}
