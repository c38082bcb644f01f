namespace Forgeshire.Engine.Storage;

/// <summary>The read-only files that ship with the game, by paths such as "sprites/icons/money.svg".</summary>
public interface IDataFiles
{
    bool Exists(string path);

    Stream Open(string path);

    /// <summary>The paths of all files in and below a folder, sorted.</summary>
    IEnumerable<string> List(string folder);
}
