/*
 * Turns save text into the form ServerDataLoader sends and back; either direction may give null.
 */
namespace BigDataSave;

public interface ISaveDataEncoder
{
    string? Encode(string? text);

    string? Decode(string? text);
}
