/*
 * Lays out one producer kind as a row under its name: upkeep goods, Pipes, the building's picture,
 * a single pipe and the good it makes. All of it is read from the kind once, in the constructor.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>One link of the chain of goods: what a kind uses flows into its picture, and what it makes flows out.</summary>
public sealed class RecipeCard : Column
{
    private const float InputPitch = 32;
    private const float InputsWidth = 96;

    private static readonly Term NeedsNothingLoc = new("Chain_NeedsNothing");

    public RecipeCard(ProducerBuildingSO kind) : base(gap: 2)
    {
        (Background, Padding) = (Skins.Row, new Edges(8, 6, 8, 8));
        // Each input is as high as the pitch given to Pipes below, so every stub meets its own
        // good. Change the two together. With no upkeep, Pipes gets 0 and draws nothing beside the
        // label.
        var inputs = new Column { kind.Upkeep.Select(cost => TechTreeCurrencyUI.Small(cost.Currency).Sized(height: InputPitch)) };
        if (kind.Upkeep.Count == 0)
        {
            inputs.Add(new Label(NeedsNothingLoc, Theme.Bold(12).In(Theme.Muted)).Wrapping(TextAlign.Right));
        }

        Add([
            new Label(kind.Definition.Name, Theme.Heading),
            new Row(justify: Align.Centre)
            {
                inputs.AtLeast(InputsWidth).Growing(1.2f),
                new Pipes(kind.Upkeep.Count, InputPitch).Sized(width: 30),
                new PictureTile(kind.Icon, 58),
                new Pipes(1, InputPitch).Sized(width: 24),
                TechTreeCurrencyUI.Large(kind.PerformanceProfit.Currency).Growing(),
            }.Growing(),
        ]);
    }
}
