namespace Forgeshire.Game.Model.Persistence;

/// <summary>Marks a public property that survives a restart. Its name is in every player's save, so never rename it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SaveAttribute(SaveTag saveTag = SaveTag.Permanent) : Attribute
{
    public SaveTag SaveTag => saveTag;
}
