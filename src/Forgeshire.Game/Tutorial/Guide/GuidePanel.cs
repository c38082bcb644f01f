namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>A view with something that the guide has to say. Texts are asked for again when the language changes.</summary>
public abstract class GuidePanel(string name, ViewMotion motion, Label text) : View(name, motion)
{
    /// <summary>Whether the last text has been put away.</summary>
    public bool Done { get; private set; }

    public Label Text => text;

    public void Show(Func<string> message)
    {
        Done = false;
        text.Show(message);
        Show();
        OnMessage();
    }

    /// <summary>Runs as a message comes up, also one that replaces another.</summary>
    protected virtual void OnMessage() { }

    protected override void OnDisabled() => Done = true;
}
