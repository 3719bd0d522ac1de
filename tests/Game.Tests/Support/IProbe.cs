/*
 * Empty interface through which both probe singletons fill ConverterSingleton's second type
 * argument.
 */
namespace Game.Tests.Support;

public interface IProbe;
