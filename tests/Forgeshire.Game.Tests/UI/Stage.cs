using Forgeshire.Engine.Views;
using Forgeshire.Game.Content.Presentation;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Tests.UI;

/// <summary>An interface of a few widgets with the game's fonts, texts, sprites and flow graph, and no game behind it.</summary>
internal sealed class Stage : HeadlessLoop
{
    public Stage(params IEnumerable<Widget> widgets)
    {
        var data = new DataReader(new DataFolder(DataFolder.ShippedPath));
        Context.Set(data.Sprites);
        Context.Set(TextSheetReader.Read(data));
        Context.Set(new Localiser(LanguageReader.Read(data), Log));
        Flow = Context.Scenes.Spawn(new FlowController(FlowReader.Read(data)));
        data.Problems.ThrowIfAny();
        Root = Context.Scenes.Spawn(new UIRoot { widgets });
        Step();
    }

    public FlowController Flow { get; }
    public UIRoot Root { get; }

    public void Resize(float width, float height)
    {
        Context.Screen.Size = new Vector2(width, height);
        Step(2);
    }
}
