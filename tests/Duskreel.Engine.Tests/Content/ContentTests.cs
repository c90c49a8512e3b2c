/*
 * Feeds small YAML files to the content loader and checks the objects, tables and faults that come
 * out. Templates are spawned into a scene and read back through the Knocker behaviour, while
 * tables are read as lists of Plank records. The types declared here cover the conversions under
 * test, such as enum, wrapped value, default, shorthand, object reference and colour. Faults are
 * checked by the file and line that begin their message.
 */
namespace Duskreel.Engine.Tests;

public sealed class ContentTests
{
    private enum Wood { Oak, Pine }

    private readonly record struct Tag(string Value);

    private sealed record Plank(Tag Tag, Wood Wood = Wood.Oak, float Length = 1);

    private sealed class Knocker : Behaviour
    {
        /// <summary>
        /// Takes the value when the behaviour is given a bare scalar, as in Knocker: 7.
        /// </summary>
        [Shorthand] public int Knocks { get; init; }

        public SceneObject? Target { get; init; }

        public Color Tint { get; init; }

        public Vector3 Reach { get; init; }
    }

    /// <summary>
    /// Front changes the door through its parameters and Back through overrides by path. Handle is
    /// named without a path, so each door has to find the one in its own copy.
    /// </summary>
    private const string Doors = """
        Door:
          params: { knocks: 1, tint: ~ }
          Knocker: { knocks: $knocks, target: Handle, tint: $tint }
          children:
            Leaf: { children: { Handle: { position: [1, 0, 0] }, Chain: } }
        Hall:
          children:
            Front: { use: Door, with: { knocks: 3, tint: "#FF0000" } }
            Back:
              use: Door
              Knocker: 7
              children: { Leaf/Handle: { yaw: 90 }, Leaf/Chain: none }
        """;

    [Fact]
    public void Nested_templates_take_overrides_and_keep_their_own_references()
    {
        using var test = TestRuntime.WithTemplates(Doors);
        var hall = test.Spawn("Hall");
        var (front, back) = (hall.Find("Front")!.Require<Knocker>(), hall.Find("Back")!.Require<Knocker>());

        Assert.Equal((3, new Color(1, 0, 0), "Hall/Front/Leaf/Handle"), (front.Knocks, front.Tint, front.Target!.Path));
        Assert.Equal((7, default, "Hall/Back/Leaf/Handle"), (back.Knocks, back.Tint, back.Target!.Path));
        // The override gives only a yaw, so the position (1, 0, 0) from Door has to survive it.
        Assert.Equal((Vector3.UnitX, 90), (back.Target.LocalPosition, back.Target.LocalEulerAngles.Y));
        Assert.Equal((true, false), (hall.Find("Front/Chain") is not null, hall.Find("Back/Chain") is not null));
    }

    [Fact]
    public void A_table_joins_the_files_of_its_folder()
    {
        using var test = new TestRuntime(
            ("tables/Planks/a.yaml", "planks: [first]"),
            ("tables/Planks/b.yaml", "planks: [{ tag: second, wood: pine, length: 2.5 }]"));

        // The bare word 'first' fills Tag alone, and wood and length keep the record's defaults.
        Assert.Equal(
            [new Plank(new Tag("first")), new Plank(new Tag("second"), Wood.Pine, 2.5f)],
            test.Runtime.Content.Table<Dictionary<string, List<Plank>>>("Planks")["planks"]);
    }

    [Theory]
    [InlineData("  - { tag: third, wood: pi")]
    [InlineData("  - { tag: third, parts: [{ t")]
    [InlineData("  - { tag: third, wood: [pine }")]
    [InlineData("  - { tag: third wood: pine }")]
    [InlineData("  - { tag: third, wood: pine")]
    public void A_broken_row_among_rows_of_one_line_each_is_reported_at_its_own_line(string broken)
    {
        using var test = new TestRuntime(
            ("tables/Planks.yaml", $"# Planks, a row each.\nplanks:\n  - {{ tag: first }}\n\n  # The second and third.\n{broken}\n  - {{ tag: fourth }}\n"));

        var fault = Assert.Throws<ContentException>(() => test.Runtime.Content.Table<Dictionary<string, List<Plank>>>("Planks"));
        Assert.StartsWith("tables/Planks.yaml:6: ", fault.Message);
    }

    /// <summary>
    /// Each bad line is put third, after the name and active. The row with an empty problem checks
    /// the place alone.
    /// </summary>
    [Theory]
    [InlineData("Knocker: { knocks: many }", "expected a whole number, not 'many'")]
    [InlineData("Knocker: { nocks: 1 }", "Knocker has no 'nocks'")]
    [InlineData("Knocker: { target: Nobody }", "there is no object 'Nobody'")]
    [InlineData("Knocker: { reach: [1, 2] }", "expected 3 numbers")]
    [InlineData("Knocker: { tint: puce }", "'puce' is neither")]
    [InlineData("Knocker: { knocks: 1, knocks: 2 }", "'knocks' is given twice")]
    [InlineData("Knocker: { knocks: [1 }", "")]
    [InlineData("Nocker: {}", "there is no behaviour 'Nocker'")]
    [InlineData("layer: Attic", "'Attic' is not one of")]
    [InlineData("use: Gone", "there is no template 'Gone'")]
    [InlineData("children: [Bad]", "a template uses itself: Bad -> Bad")]
    public void A_fault_names_its_file_and_line_and_leaves_no_object_behind(string line, string problem)
    {
        using var test = TestRuntime.WithTemplates($"Bad:\n  active: true\n  {line}\n");
        Assert.StartsWith($"templates/test.yaml:3: {problem}", Assert.Throws<ContentException>(() => test.Spawn("Bad")).Message);
        Assert.Empty(test.Runtime.Scenes.Active.Roots);
    }
}
