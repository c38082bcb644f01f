using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>A page of the menu with a list of rows, which are made once and follow the model while the page is open.</summary>
public abstract class ListPage : MenuPage
{
    private readonly List<IPurchaseRow> _rows = [];

    protected ListPage(string name, Term title, Term subtitle) : base(name, title)
    {
        Header.Add(Kit.Subtitle(subtitle));
        Content = Add(Kit.List().Growing());
    }

    protected ScrollView Content { get; }

    public void SetVisible() => _rows.ForEach(static row => row.SetVisible(true));

    public void SetInvisible() => _rows.ForEach(static row => row.SetVisible(false));

    /// <summary>Makes the rows.</summary>
    protected abstract void Init();

    protected void AddRow<TRow>(TRow row, string name) where TRow : Widget, IPurchaseRow =>
        _rows.Add(Content.Add(row.Named(name)));

    protected sealed override void OnCreated() => Init();

    protected sealed override void OnEnabled() => SetVisible();

    protected sealed override void OnDisabled() => SetInvisible();
}
