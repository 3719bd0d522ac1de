using Core;
using JsonDataManager;

namespace Game.Tests.Support;

/// <summary>A saving controller with a one-number record, placed in a test game scene with a chosen mode.</summary>
public sealed class CounterController : Controller<CounterController>, IDataController
{
    public CounterRecord? Record;
    public int Inits;

    public int LoadOrder => 0;

    public AllBrigesConfig? AllBrigesConfig() => null;

    public BaseData? ParseData(string json) => Record = BaseData.DeserializeFromJson<CounterRecord>(json);

    public void Load(BaseData record) => Record = (CounterRecord)record;

    public BaseData CreateNewData() => Record = new CounterRecord();

    public BaseData? GetData() => Record;

    public override void Init() => Inits++;
}
