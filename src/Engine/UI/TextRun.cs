using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A piece of one laid-out line in one style: characters (of the text's storage or the layout's own), or an inline sprite. Positions in font units from the line's start.</summary>
internal readonly record struct TextRun(ReadOnlyMemory<char> Text, float X, float Width, Color? Color, bool Bold, Sprite? Sprite);
