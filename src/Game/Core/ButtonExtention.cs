using Engine.UI;

namespace Core;

/// <summary>Click listeners added by code; the ones the layout authored are never touched.</summary>
public static class ButtonExtention
{
    public static void AddClickCallback(this Button button, Action callback) => button.OnClick.AddListener(callback);

    /// <summary>Replaces every listener added by code with this one.</summary>
    public static void SetClickCallback(this Button button, Action callback)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(callback);
    }
}
