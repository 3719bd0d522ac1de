namespace JsonDataManager;

/// <summary>
/// Which map of the board a record was saved on: the map's name and a fingerprint of the objects that saved records
/// are applied to. Two maps with the same name but other objects have other fingerprints.
/// </summary>
public readonly record struct MapIdentity(string Name, string Fingerprint);
