namespace ZORurirur.Patterns.Factory;

/// <summary>What a factory builds its product from.</summary>
public interface IFactoryArgs;
