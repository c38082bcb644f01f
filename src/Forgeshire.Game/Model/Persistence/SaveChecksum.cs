using System.Security.Cryptography;
using System.Text;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>The checksum kept beside a save's text.</summary>
public static class SaveChecksum
{
    public static string Of(string saveText) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveText)));
}
