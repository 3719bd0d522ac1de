using System.Globalization;
using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace Roulette;

/// <summary>
/// The wheel's saved state of one mode kind: the free spins left, the stock of ad spins and the countdown that
/// refills the stock one spin at a time, with the maxima and refill time last applied from the configuration.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RouletteData : BaseData
{
    public int MAX_SPIN;
    public int MAX_FREE_SPIN;
    public int TIME_REC;
    public int m_Spin;
    public int m_FreeSpin;
    public int m_Time;
    public bool m_IsStart;
    public bool m_IsFirst = true;

    public int Spin => m_Spin;

    public bool IsFreeSpin => m_FreeSpin != 0;

    public bool IsSpin => m_Spin != 0;

    public bool IsSpinMax => m_Spin == MAX_SPIN;

    public string CountSpin => m_Spin.ToString(CultureInfo.InvariantCulture) + "/" + MAX_SPIN.ToString(CultureInfo.InvariantCulture);

    public string Time => m_Time.TimeFormat();

    /// <summary>
    /// The configuration applied to the saved state, then the time away. The first one grants its free spins and a
    /// full stock; a raised free-spin maximum later grants the difference, once the earlier free spins are spent.
    /// </summary>
    public void Update(int freeSpin, int spin, int time, int second)
    {
        if (m_IsFirst)
        {
            m_Spin = spin;
            m_FreeSpin = freeSpin;
            m_IsFirst = false;
        }
        else if (m_FreeSpin == 0)
        {
            // A lowered maximum must not leave a negative count that reads as free spins.
            m_FreeSpin = Math.Max(0, freeSpin - MAX_FREE_SPIN);
        }
        MAX_SPIN = spin;
        MAX_FREE_SPIN = freeSpin;
        TIME_REC = time;
        MarkData();
        PlayTime(second);
    }

    /// <summary>Spends (−1) or adds spins: free spins while any are left, else the ad stock, whose countdown runs while it is not full.</summary>
    public void SetSpin(int value)
    {
        if (m_FreeSpin != 0)
        {
            m_FreeSpin = Math.Clamp(m_FreeSpin + value, 0, Math.Max(0, MAX_FREE_SPIN));
        }
        else
        {
            m_Spin = Math.Clamp(m_Spin + value, 0, Math.Max(0, MAX_SPIN));
            m_IsStart = m_Spin < MAX_SPIN;
            if (m_Time <= 0) m_Time = TIME_REC;
        }
        MarkData();
    }

    public void IncSpin() => SetSpin(1);

    public void DecSpin() => SetSpin(-1);

    /// <summary>
    /// The countdown over <paramref name="value"/> elapsed seconds: each finished countdown adds an ad spin and starts
    /// the next at the refill time, carrying the rest, until the stock is full; the seconds past that are dropped.
    /// </summary>
    public void PlayTime(int value)
    {
        if (value <= 0 || !m_IsStart) return;
        while (m_IsStart && value > 0)
        {
            if (m_Time > value)
            {
                m_Time -= value;
                value = 0;
            }
            else
            {
                value -= Math.Max(0, m_Time);
                RefillAdSpin();
            }
        }
        MarkData();
    }

    /// <summary>One ad spin from the countdown, which restarts at the refill time: also while free spins are left, which it leaves alone.</summary>
    private void RefillAdSpin()
    {
        m_Spin = Math.Clamp(m_Spin + 1, 0, Math.Max(0, MAX_SPIN));
        m_IsStart = m_Spin < MAX_SPIN;
        m_Time = TIME_REC;
    }
}
