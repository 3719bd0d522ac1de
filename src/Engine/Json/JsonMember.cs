namespace Engine.Json;

/// <summary>One member of a JSON object: its name, its value, and the line and column its name ended at.</summary>
public sealed record JsonMember(string Name, JsonItem Value, int Line, int Column);
