/*
 * Checks Options.Parse on good, missing and bad arguments, and what Failure.Report writes when a
 * start fails. Both are given _output, a fresh writer for each test, which the tests then read
 * back.
 */
using System.Drawing;
using Forgeshire.Desktop.Launch;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Desktop.Tests.Launch;

/// <summary>The command line, and what the player is told when a start fails.</summary>
public sealed class LaunchTests
{
    /// <summary>
    /// A fixed line end lets the tests split and compare the text alike on every system.
    /// </summary>
    private readonly StringWriter _output = new() { NewLine = "\n" };

    [Fact]
    public void Options_are_read_and_have_defaults()
    {
        // Parse makes relative folders absolute, so the expected paths go through GetFullPath too.
        Assert.Equal(
            new Options(Path.GetFullPath("saves"), new Size(640, 480), Path.GetFullPath("cloud"), DevAids: true, Seed: -7),
            Options.Parse(
                ["--data-dir", "saves", "--size", "640x480", "--cloud-dir", "cloud", "--dev-aids", "--seed", "-7"], _output));
        Assert.True(
            Options.Parse([], _output) is { Size: { Width: 1280, Height: 800 }, CloudDir: null, DevAids: false, Seed: null });
    }

    [Fact]
    public void Help_starts_no_game()
    {
        Assert.Null(Options.Parse(["--help"], _output));
        Assert.Contains("--data-dir", _output.ToString());
    }

    /// <summary>
    /// Each row is a whole command line whose first word must appear in the one line reported. A
    /// missing value, an empty one and another option in its place are all refused.
    /// </summary>
    [Theory]
    [InlineData("--size", "0x10")]
    [InlineData("--size", "800")]
    [InlineData("--size", "99999x99999")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--dev-aids")]
    [InlineData("--seed", "one")]
    [InlineData("--fullscreen")]
    public void A_bad_option_is_named_in_one_line(params string[] args)
    {
        Assert.NotEqual(0, Failure.Report(Assert.Throws<LaunchException>(() => Options.Parse(args, _output)), _output));
        Assert.Contains(args[0], Assert.Single(_output.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void Bad_data_is_a_line_for_each_problem()
    {
        Assert.NotEqual(0, Failure.Report(new BadDataException(["data/a.json: one", "data/b.json: two"]), _output));
        Assert.Equal("Forgeshire: data/a.json: one\nForgeshire: data/b.json: two\n", _output.ToString());
    }
}
