using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>
/// A refillable box counter, saved: up to <see cref="MAX_BOX"/> boxes, one more every <see cref="MAX_FREE_BOX_TIME"/>
/// seconds while fewer are held. Every change keeps the count within 0 and the maximum and sets the timer running
/// exactly while the count is below the maximum; a new maximum from the configuration changes neither.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public class FreeBoxInfo : BaseData
{
    public const int Period = 14400;
    public const int Max = 2;

    public int MAX_FREE_BOX_TIME = Period;
    public int MAX_BOX = Max;
    public int m_CountFreeBox = Max;
    public bool m_IsStart;
    public int m_TimeStart = Period;

    public FreeBoxInfo()
    {
    }

    /// <summary>A full counter of <paramref name="max"/> boxes, its timer at the full period.</summary>
    public FreeBoxInfo(int max)
    {
        MAX_BOX = max;
        m_CountFreeBox = max;
        m_TimeStart = MAX_FREE_BOX_TIME;
    }

    /// <summary>At least one box is available.</summary>
    public bool IsBox => m_CountFreeBox > 0;

    public int GetCountFreeBox() => m_CountFreeBox;

    public int GetSeconds() => m_TimeStart;

    public string GetTime() => m_TimeStart.TimeFormat();

    /// <summary>The configuration's maximum and period; count, flag and timer stay.</summary>
    public void UpdateData(BoxInfoData boxInfo)
    {
        MAX_BOX = boxInfo.m_Count;
        MAX_FREE_BOX_TIME = boxInfo.m_TimeStart;
    }

    /// <summary>One second of the timer: a finished period grants a box.</summary>
    public void PlayTime()
    {
        if (!m_IsStart) return;
        m_TimeStart -= 1;
        if (m_TimeStart > 0) return;
        Grant();
    }

    /// <summary>The time away spent on the timer: one box per finished period, until the counter is full; the fraction of a second is dropped.</summary>
    public void SetTimerStart(double seconds)
    {
        if (!(seconds > 0) || !m_IsStart) return;
        while (seconds > 0)
        {
            if (seconds <= m_TimeStart)
            {
                m_TimeStart -= (int)seconds;
                return;
            }
            seconds -= m_TimeStart;
            Grant();
            if (!m_IsStart) return;
        }
    }

    /// <summary>Adds <paramref name="value"/> boxes (a claim adds -1): the count within 0 and the maximum, the timer restarted at the full period.</summary>
    public void SetCountBox(int value)
    {
        m_CountFreeBox = Math.Clamp(m_CountFreeBox + value, 0, Math.Max(0, MAX_BOX));
        m_IsStart = m_CountFreeBox != MAX_BOX;
        m_TimeStart = MAX_FREE_BOX_TIME;
        MarkData();
    }

    private void Grant()
    {
        m_CountFreeBox = Math.Clamp(m_CountFreeBox + 1, 0, Math.Max(0, MAX_BOX));
        m_IsStart = m_CountFreeBox != MAX_BOX;
        m_TimeStart = MAX_FREE_BOX_TIME;
        MarkData();
    }
}
