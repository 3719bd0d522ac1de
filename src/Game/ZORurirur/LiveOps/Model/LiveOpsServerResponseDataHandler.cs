namespace ZORurirur.LiveOps.Model;

/// <summary>The reply store: keeps the current reply, loads or makes a default one on first read.</summary>
public abstract class LiveOpsServerResponseDataHandler : IDataHandler<ILiveOpsServerResponse>
{
    protected ILiveOpsServerResponse? _data;

    public virtual ILiveOpsServerResponse Data
    {
        get
        {
            if (_data is not null) return _data;
            if (!Load(out var loaded) || loaded is null) Save(CreateDefault());
            else _data = loaded;
            return _data!;
        }
    }

    public abstract ILiveOpsServerResponse CreateDefault();

    public abstract Type DataType { get; }

    /// <summary>Must make <paramref name="data"/> the current <see cref="Data"/>.</summary>
    public abstract void Save(ILiveOpsServerResponse data);

    public virtual void Save() => Save(Data);

    public abstract bool Load(out ILiveOpsServerResponse? data);

    public abstract bool HasData { get; }
}
