namespace CSVParser;

/// <summary>Marks the static method that reads a type from a cell's text: one string argument, returns the type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CSVParsingMethod : Attribute;
