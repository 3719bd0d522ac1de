namespace Core.Values;

/// <summary>Two values picked by a flag: <see cref="True"/> for true, <see cref="False"/> for false.</summary>
public class TwoValue<T>
{
    public T True = default!;
    public T False = default!;

    public virtual T GetValue(bool isValue) => isValue ? True : False;
}
