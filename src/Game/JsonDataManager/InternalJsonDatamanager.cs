/*
 * Tests whether a text is missing, holding no state.
 */
namespace JsonDataManager;

public static class InternalJsonDatamanager
{
    /// <summary>
    /// White space counts as text, so " " gives false.
    /// </summary>
    public static bool NullOrEmpty(string? text) => string.IsNullOrEmpty(text);
}
