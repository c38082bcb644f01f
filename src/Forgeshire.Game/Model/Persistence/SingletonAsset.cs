namespace Forgeshire.Game.Model.Persistence;

/// <summary>A data asset of which a game has one, found with <c>Context.Get</c>.</summary>
public abstract class SingletonAsset<T> : DataAsset where T : SingletonAsset<T>
{
    protected override void OnEnabled() => Context.Set((T)this);
}
