namespace Tutorial;

/// <summary>One lesson file as read: its name in messages and its JSON text.</summary>
public sealed record LessonText(string File, string Text);
