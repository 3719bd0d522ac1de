namespace UI.Windows;

/// <summary>A window with nothing beyond the base.</summary>
public class PopupPanel : Window;
