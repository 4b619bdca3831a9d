using System.Text.Json.Nodes;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Edits of a JSON document tree.</summary>
public static class JsonTreeExtensions
{
    /// <summary>Renames the property that holds <paramref name="token"/>, keeping its place among the object's properties.</summary>
    public static void Rename(this JsonNode token, string newName)
    {
        ArgumentNullException.ThrowIfNull(token);
        ArgumentNullException.ThrowIfNull(newName);
        if (token.Parent is not JsonObject parent) throw new InvalidOperationException("The parent is missing.");
        var oldName = token.GetPropertyName();
        if (oldName == newName) return;
        if (parent.ContainsKey(newName)) throw new ArgumentException("A property named " + newName + " already exists.", nameof(newName));
        var index = parent.IndexOf(oldName);
        parent.RemoveAt(index);
        parent.Insert(index, newName, token);
    }
}
