/*
 * Damages the sound test data and checks what the readers say about it. Edited or a literal gives
 * the changed text, With lays it over the sound files without touching them, and GameContent.Load
 * or CheckCommand.ProblemsOf reads the result. Loading throws a BadDataException, while the check
 * returns its problems as lines that can be compared with others. A last test feeds in random
 * damage to show that loading fails in no other way. Apostrophes in the test strings become quotes
 * in both the data and the expected messages.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Tools.Checking;

namespace Forgeshire.Game.Tests.Content;

/// <summary>Faulty data is refused with a message that says what to fix.</summary>
public sealed class DataCheckTests
{
    private static readonly IDataFiles Sound = TestGame.Setup.Files;

    // Apostrophes stand for quotes.
    [Theory]
    [InlineData("producers.json", "'roadReach'", "'reach'", "producers.json: [0].reach: remove this unknown field")]
    [InlineData("producers.json", "'kind': 'tree'", "'kind': 'oak'", "[2].neighbours[0].kind: 'oak' is not defined")]
    [InlineData("producers.json", "'sawmill'", "'school'", "producers.json: [2].saveName: choose another")]
    [InlineData("producers.json", "'workshop'", "'quests'", "producers.json: [3].saveName: choose another")]
    [InlineData("producers.json", "{ 'money': 20 }", "{ 'planks': 20 }", "[0].quality.price.planks: pay in another")]
    [InlineData("producers.json", "{ 'money': 20 }", "{ 'money': 2, 'money': 3 }", "[0].quality.price.money: name this once")]
    [InlineData("producers.json", "Building_School", "Building_Skool", "producers.json: [1].name: add 'Building_Skool'")]
    [InlineData("quests.json", "'bridges'", "'energy'", "quests.json: [1].reward.energy: pay in another")]
    [InlineData("producers.json", "{ 'energy': 4 }", "{ 'tools': 4 }", "[1].upkeep.tools: list a kind that makes")]
    [InlineData("producers.json", "{ 'energy': 4 }", "{ 'energy': 0 }", "[1].upkeep.energy: write a number above 0")]
    [InlineData("producers.json", "{ 'graduates': 1 }", "{ }", "[1].makes: name exactly one")]
    [InlineData("producers.json", "{ 'science': 10 }", "{ }", "[0].unlockPrice: give a price")]
    [InlineData("producers.json", "'kind': 'tree'", "'kind': 'school'", "[2].neighbours[0].kind: name a kind that never")]
    [InlineData("economy.json", "0.75", "0.7", "pickups.rewards: make the chances add up")]
    [InlineData("economy.json", "'seconds': [1, 2]", "'amount': 1", "pickups.rewards[2]: end with a row")]
    [InlineData("economy.json", "'currency': 'money', ", "", "pickups.rewards[0].currency: add this field")]
    [InlineData("economy.json", "'coins', 'amount': 5", "'science', 'seconds': [1, 2]", "investor.rewards: add a row")]
    [InlineData("structures.json", "'sways': true", "'ads': 2", "obstacles[0].ads: place this obstacle once")]
    [InlineData("structures.json", "['shallows']", "['sea']", "windward.txt: cell (-3, -6): widen the outline")]
    [InlineData("map/clearwater.txt", "gH", "g.", "clearwater.txt: mark exactly one cell with H")]
    [InlineData("map/clearwater.txt", "~.s.s", "s.s.s", "clearwater.txt: cell (9, -2): add water")]
    [InlineData("map/clearwater.txt", "origin 9", "origin 8", "move the origin")]
    [InlineData("map/clearwater.txt", "origin 9", "origin 2000000000", "clearwater.txt: line 2: keep the origin")]
    [InlineData("map/windward.txt", "g.g.g.g.g.g.g.g.g.", "g.g.g.g.g.gTg.g.g.", "cell (4, -2): keep it free")]
    [InlineData("map/windward.txt", "g=g=g=", "g=g.g=", "cell (4, -2): keep it free")]
    [InlineData("rich-text.json", "'icons/clock'", "'icons/money'", "rich-text.json: sprites[25]: keep")]
    public void Data_that_would_misbehave_stops_the_start(string file, string before, string after, string problem)
    {
        // If the text to replace no longer occurs, Edited returns the file unchanged and loading
        // succeeds. A row that has gone out of date therefore fails at the next step instead of
        // passing unnoticed.
        var files = With((file, Edited(file, before, after)));

        // Many of these faults are in well-formed files, so parsing alone would let them through.
        // Lowering a chance from 0.75 to 0.7, for example, leaves the rewards 0.05 short.
        var error = Assert.Throws<BadDataException>(() => GameContent.Load(files));

        // A row gives just the telling part of the message, so the rest can be reworded without
        // breaking it.
        Assert.Contains(Quoted(problem), error.Message);
    }

    [Fact]
    public void An_island_needs_shallows()
    {
        // The map is replaced whole: a single cell that has its H, so the missing shallows are
        // what is left to complain about.
        var files = With(("map/greystone.txt", "origin 16 4\nrH"));

        var error = Assert.Throws<BadDataException>(() => GameContent.Load(files));

        Assert.Contains("greystone.txt: leave some free shallows", error.Message);
    }

    /// <summary>
    /// Puts many faults into one overlay to show that one kind of problem does not hide another.
    /// Loading stops at bad data, but the check has to go on to the texts and sprites after it.
    /// </summary>
    [Fact]
    public void Check_reports_slow_and_tidy_problems_together_with_the_rest()
    {
        // Each entry is the beginning of a line. One change can cause two of them: renaming
        // Time_Day_Short to Spare leaves one term missing and another unused.
        string[] expected =
        [
            "producers.json: [1].upkeep.tools: list a kind",
            "islands.json: [0].blocks: write 45",
            "map/greystone.txt: draw a line of shallows to clearwater",
            "currencies.json: [0].name: add 'Currency_Cash'",
            "texts/en: Time_Day_Short: add this term: TimeTools uses it",
            "texts/en/time.json: Spare: remove this term: nothing uses it",
            "texts/xx: Quests_Reward: translate",
            "texts/xx/all.json: Quests_UnlockMap: use the placeholders and tags of English: {0}",
            "texts/xx/all.json: Ground_Sand: use the placeholders and tags of English: none",
            "texts/xx/all.json: Ground_Rock: mend the placeholders",
            "texts/xx/all.json: Extra: remove this term",
            "sprites/icons/torn.svg: make this an SVG",
            "sprites/icons/blank.svg: draw something",
        ];

        // The second language is added here as well, so that its texts are compared with the
        // English ones. It has a wrong placeholder, a tag too many, a brace that never closes, a
        // term English lacks, and no Quests_Reward. Of the two icons, one is cut off and the other
        // is well-formed but empty.
        var problems = CheckCommand.ProblemsOf(With(
            ("producers.json", Edited("producers.json", "{ 'energy': 4 }", "{ 'tools': 4 }")),
            ("islands.json", Edited("islands.json", "45", "44")),
            ("currencies.json", Edited("currencies.json", "Currency_Money", "Currency_Cash")),
            ("texts/en/time.json", Edited("texts/en/time.json", "Time_Day_Short", "Spare")),
            ("languages.json", "[{ 'name': 'English', 'code': 'en' }, { 'name': 'Other', 'code': 'xx' }]"),
            ("texts/xx/all.json", "{ 'Quests_UnlockMap': '{1}', 'Ground_Sand': '<sprite=1>', 'Ground_Rock': '{', 'Extra': '' }"),
            ("sprites/icons/torn.svg", "<svg"),
            ("sprites/icons/blank.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'/>")));

        // Matching by the start leaves the wording after it free, and further problems may be in
        // the list.
        Assert.All(expected, problem => Assert.Contains(problems, line => line.StartsWith("data/" + Quoted(problem))));
        // These two checks are for false alarms, which would send someone to mend data that is in
        // order.
        Assert.DoesNotContain(problems, line => line.Contains("shallows to windward"));
        Assert.DoesNotContain(problems, line => line.Contains("Ground_Sea: remove") || line.Contains("sprites/buildings"));
    }

    /// <summary>
    /// A misspelt name can upset whatever refers to it, yet should be told once, at the place to
    /// mend. Where a known name is near, the message offers it, as 'science' for 'sceince'.
    /// </summary>
    [Theory]
    [InlineData("producers.json", "'grass'", "'grasss'", "producers.json: [0].buildOn[0]: 'grasss' is not defined")]
    [InlineData("structures.json", "['shallows']", "['shalows']", "structures.json: roads[1].buildOn[0]: 'shalows' is")]
    [InlineData("producers.json", "{ 'energy': 10 }", "{ 'enrgy': 10 }", "producers.json: [0].makes.enrgy: 'enrgy' is not")]
    [InlineData("producers.json", "'Building_School'", "'Building_Skool'", "producers.json: [1].name: add 'Building_Skool'")]
    [InlineData("map/legend.json", "'road'", "'raod'", "legend.json: buildings.=: 'raod' is not defined")]
    [InlineData("flow.json", "['Shop_Open']", "['Shop_Opne']", "nodes.Shop.opensOn[0]: correct this event to 'Shop_Open'")]
    [InlineData("flow.json", "'Close_WorldInfo']", "'Close_Worldinfo']", "tapEvents[1]: correct this event to 'Close_WorldInfo'")]
    [InlineData("flow.json", "['Shop_Open']", "['Shop']", "nodes.Shop.opensOn[0]: correct this event to 'Shop_Open'")]
    [InlineData("flow.json", "['goto sell']", "['Sell']", "nodes.Sell.opensOn[0]: correct this event to 'goto sell'")]
    [InlineData("map/grounds.json", "'sand'", "'snad'", "grounds.json: snad: correct this name to 'sand'")]
    [InlineData("producers.json", "'wind_turbine'", "'wind_turbin'", "[0].saveName: correct this name to 'wind_turbine'")]
    [InlineData("currencies.json", "'science'", "'sceince'", "currencies.json: [1].saveName: correct this name to 'science'")]
    public void Check_gives_one_message_for_one_mistake(string file, string before, string after, string problem)
    {
        var problems = CheckCommand.ProblemsOf(With((file, Edited(file, before, after))));

        // The small test data leaves most of the texts and sprites unused, which check reports as well.
        var added = problems.Except(CheckCommand.ProblemsOf(Sound));
        // Single fails on no new message as well as on two, and hands over the one it finds.
        Assert.Contains(Quoted(problem), Assert.Single(added));
    }

    /// <summary>
    /// Loading may accept a damaged file or refuse it with a list of problems; any other exception
    /// counts as a crash.
    /// </summary>
    [Fact]
    public void No_damage_crashes_the_readers()
    {
        string[] values =
            ["null", "0", "-1", "1e999", "3000000000", "''", "'money'", "'\\u0000'", "'\\ud800'", "true", "[]", "{}", "[[]]"];
        // A fixed seed, so that a failure comes back on the next run.
        var random = new Random(1);
        // The pattern keeps files at the top level and directly in map/, which leaves out the
        // texts and sprites.
        foreach (string file in Sound.List("").Where(file => file.Split('/') is [_] or ["map", _]))
        {
            string text = Read(file);
            // A JSON file is tried as each of the 13 values in place of the whole, then 30 times
            // with one value inside it swapped. Another file is tried empty, with a bare origin,
            // and five times with two neighbouring characters cut out, for which it needs at least
            // two.
            IEnumerable<string> damaged = file.EndsWith(".json")
                ? [.. values, .. Enumerable.Range(0, 30).Select(_ => Replaced(text, values[random.Next(values.Length)], random))]
                : ["", "origin 0 0\n~", .. Enumerable.Range(0, 5).Select(_ => text.Remove(random.Next(text.Length - 2), 2))];
            foreach (string version in damaged)
            {
                var error = Record.Exception(() => GameContent.Load(With((file, version))));
                // No error is a pass too, as some damage leaves good data, such as a number
                // swapped for another. A refusal must name at least one problem.
                Assert.True(error is null or BadDataException { Problems.Count: > 0 }, $"{error}\n{file}: {version}");
            }
        }
    }

    /// <summary>
    /// Puts the value in place of one random node below the root. The node first becomes the string
    /// "?", which is then replaced in the written text, because values such as 1e999 or a lone
    /// surrogate have to reach the reader as raw text.
    /// </summary>
    private static string Replaced(string json, string value, Random random)
    {
        // Comments and trailing commas would make a strict parse fail, so both are let through;
        // the rewritten text has neither.
        var root = JsonNode.Parse(json, null, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        random.GetItems([.. Below(root)], 1)[0].ReplaceWith("?");
        return root.ToJsonString().Replace("\"?\"", value);

        // Lists each child before what lies below it. A plain value has no children and ends the
        // descent, and OfType drops fields that are null, so those are not picked.
        static IEnumerable<JsonNode> Below(JsonNode node) =>
            (node is JsonObject fields ? fields.Select(field => field.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));
    }

    private static string Quoted(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Quotes are swapped in the whole text and not just in the edited piece, so a file passed
    /// through here must not rely on apostrophes of its own.
    /// </summary>
    private static OverlaidFiles With(params (string File, string Text)[] changes) =>
        new(Sound, changes.ToDictionary(change => change.File, change => Quoted(change.Text)));

    private static string Read(string file)
    {
        using var reader = new StreamReader(Sound.Open(file));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Splitting into two parts at most means that only the first match is replaced. Rows that aim
    /// at a later place need a longer piece of text to find it.
    /// </summary>
    private static string Edited(string file, string before, string after) =>
        string.Join(after, Read(file).Split(Quoted(before), 2));
}
