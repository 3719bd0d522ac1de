/*
 * Keeps one BenchRecord in memory for the data-controller calls: parsing, loading and creating
 * each replace it, and GetData returns the latest, or null before any of them.
 */
using Core;
using JsonDataManager;

namespace Game.Bench;

public sealed class BenchController : Controller<BenchController>, IDataController
{
    private BenchRecord? m_Record;

    public int LoadOrder => 0;

    public AllBrigesConfig? AllBrigesConfig() => null;

    public BaseData? ParseData(string json) => m_Record = BaseData.DeserializeFromJson<BenchRecord>(json);

    public void Load(BaseData record) => m_Record = (BenchRecord)record;

    public BaseData CreateNewData() => m_Record = new BenchRecord();

    public BaseData? GetData() => m_Record;
}
