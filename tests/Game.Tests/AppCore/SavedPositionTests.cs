/*
 * Checks how a saved position is read into a Vector3 and a Vector3Int under the record settings.
 * Read places one JSON value in both slots of a Holder, and the theory compares each slot with its
 * own expected numbers. Bad input must give zeros, not an exception.
 */
using System.Numerics;
using Engine.Mathematics;
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Tests.AppCore;

public class SavedPositionTests
{
    private sealed class Holder
    {
        public Vector3 Position { get; set; }
        public Vector3Int Cell { get; set; }
        /// <summary>
        /// The default is empty, so "read" can only have come from the JSON.
        /// </summary>
        public string After { get; set; } = "";
    }

    // The value under test goes in both slots; the field after it shows the reader stopped at its end.
    private static Holder Read(string value) =>
        JsonConvert.DeserializeObject<Holder>($$"""{ "Position": {{value}}, "Cell": {{value}}, "After": "read" }""", JsonSettings.RecordSettings())!;

    /// <summary>
    /// The integer slot takes whole numbers in range only: 2.5, 1e3 and 99999999999 all give 0
    /// there, while the float slot keeps them.
    /// </summary>
    [Theory]
    [InlineData("""{ "x": 1, "y": 2.5, "z": -3 }""", 1f, 2.5f, -3f, 1, 0, -3)]
    [InlineData("""{ "X": 4, "y": 5, "Z": 6 }""", 4f, 5f, 6f, 4, 5, 6)]
    [InlineData("""{ "z": 7 }""", 0f, 0f, 7f, 0, 0, 7)]
    [InlineData("""{ "x": "a", "y": null, "z": { "n": 1 } }""", 0f, 0f, 0f, 0, 0, 0)]
    [InlineData("""{ "x": 99999999999, "y": 123456789012345678901234567890, "z": 1e3 }""", 99999999999f, 0f, 1000f, 0, 0, 0)]
    [InlineData("[1, 2, 3]", 0f, 0f, 0f, 0, 0, 0)]
    [InlineData("\"here\"", 0f, 0f, 0f, 0, 0, 0)]
    public void A_saved_position_reads_its_numbers_and_anything_else_as_zero(string value, float x, float y, float z, int cellX, int cellY, int cellZ)
    {
        var read = Read(value);

        Assert.Equal(new Vector3(x, y, z), read.Position);
        Assert.Equal(new Vector3Int(cellX, cellY, cellZ), read.Cell);
        Assert.Equal("read", read.After);
    }
}
