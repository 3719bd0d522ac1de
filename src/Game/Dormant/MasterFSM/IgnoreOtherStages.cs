namespace MasterFSM;

/// <summary>An entity that finds none of its stages in a machine is left out without a complaint.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class IgnoreOtherStages : Attribute;
