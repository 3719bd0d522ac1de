/*
 * Fixes the generic server reply to DataSave, the concrete type ServerDataLoader deserialises.
 */
namespace BigDataSave;

public sealed class DataContainer : DefaultServerResponseJson<DataSave>;
