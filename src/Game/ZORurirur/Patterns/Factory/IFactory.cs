/*
 * Lets callers obtain a product without knowing how it is built.
 */
namespace ZORurirur.Patterns.Factory;

public interface IFactory<out T>
{
    T Create();
}
