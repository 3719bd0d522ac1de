namespace ZORurirur.LiveOps;

/// <summary>A store of one value that makes a default when it has none.</summary>
public interface IDataHandler<T>
{
    T Data { get; }

    T CreateDefault();

    Type DataType { get; }

    void Save(T data);

    void Save();

    bool Load(out T? data);

    bool HasData { get; }
}
