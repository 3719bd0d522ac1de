using Engine.SceneGraph;
using Engine.UI;

namespace Localize;

/// <summary>Reads and writes the text of whatever text component an object carries.</summary>
public abstract class TextHandler
{
    public abstract string Text { get; set; }

    /// <summary>A handler for the object's interface label, else its world text, else none.</summary>
    public static TextHandler? CreateBaseHandler(SceneObject go)
    {
        if (go.GetComponent<Label>() is { } label) return new UnityTextHandler(label);
        if (go.GetComponent<WorldText>() is { } mesh) return new UnityTextMeshHandler(mesh);
        return null;
    }
}
