using BenchmarkDotNet.Attributes;
using Core;

namespace Game.Bench;

/// <summary>The counter's short form of a very large amount (target: under 2 µs).</summary>
[MemoryDiagnoser]
public class FormatterBench
{
    private readonly string m_amount = "7" + new string('3', 299);

    [GlobalSetup]
    public void Setup() => BigIntegerFormatter.GetSuffixForNumber(200);

    [Benchmark]
    public string FormatWithSuffix300Digits() => BigIntegerFormatter.FormatWithSuffix(m_amount);

    [Benchmark]
    public string CalcAndFormat300Digits() => BigIntegerFormatter.FormatWithSuffix(BigIntegerFormatter.Calc(m_amount, m_amount));
}
