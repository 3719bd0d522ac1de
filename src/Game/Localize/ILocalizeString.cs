namespace Localize;

/// <summary>Something that yields a display text.</summary>
public interface ILocalizeString
{
    string Key { get; }

    string ToString();

    /// <summary><paramref name="format"/> with this text as its argument {0}.</summary>
    string ToString(string format);
}
