namespace Tutorial;

/// <summary>A step component that can tell, once its lesson entry is read, that the entry cannot work.</summary>
public interface ILessonChecked
{
    /// <summary>What is wrong with the entry as read, or none.</summary>
    string? LessonFault { get; }
}
