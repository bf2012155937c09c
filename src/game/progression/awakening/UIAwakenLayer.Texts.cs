/*
 * Writes the awakening screen's figures and captions from the payout that the other half of the
 * class has computed. RefreshAllText fills everything in one pass and leaves the total line to
 * RefreshTotalBiochipText, which may put a multiplied total in front of the original. Nothing here
 * changes the save.
 */
using System.Globalization;

namespace VornZededoz.Progression;

public sealed partial class UIAwakenLayer
{
    /// <summary>A longer total leaves no room for the one that it replaces.</summary>
    const int MostDigitsBesideOriginal = 4;

    internal Text m_explainText = null!;
    internal Text m_noteText = null!;
    internal Text m_nextStageBiochipText = null!;
    internal Text m_crystalText = null!;
    internal UIDoubleText m_heroBonusText = null!;
    internal UIDoubleText m_stageBonusText = null!;
    internal UIDoubleText m_implantBonusText = null!;
    internal UIDoubleText m_totalBonusText = null!;
    internal UIStrikeLine m_eventStrikeLine = null!;
    internal UIDoubleTextButton m_superAwakenButton = null!;
    internal UIDoubleTextButton m_normalAwakenButton = null!;

    /// <summary>
    /// The caption goes to the line's second text and the number to its first, which
    /// RefreshTotalBiochipText later reads back.
    /// </summary>
    static void ShowPart(UIDoubleText line, string captionTextKey, int biochips)
    {
        line.UISecondText.Content = Texts.Sized(captionTextKey, FontSizeType.Mid_B);
        line.UIText.Content = FontSizeType.Mid_B.Wrap($"{biochips}");
    }

    /// <summary>
    /// Run after GetData and GetNextData: it prints their results and dereferences the next record,
    /// so that record must have been found.
    /// </summary>
    void RefreshAllText()
    {
        m_explainText.Content = Texts.Sized("imp052", FontSizeType.Small_A);
        m_noteText.Content = Texts.Sized("imp053", FontSizeType.Small_B);
        m_crystalText.Content = $"{Save.resource.crystal.Get()}";

        ShowPart(m_heroBonusText, "imp054", payout.m_totalHeroBiochip);
        ShowPart(m_stageBonusText, "imp055", payout.m_totalStageBonusBiochip);
        ShowPart(m_implantBonusText, "imp056", payout.m_totalImplantBonusBiochip);
        RefreshTotalBiochipText();
        m_nextStageBiochipText.Content = Texts.Sized(
            "imp066",
            FontSizeType.Small_B,
            m_nextBiochipRecord!.minimumWaveIdentifier,
            m_nextStageBiochip
        );

        m_normalAwakenButton.ButtonText.Content = $"{payout.m_totalBiochip}";
        m_normalAwakenButton.SecondText.Content = "FREE";
        m_superAwakenButton.ButtonText.Content = $"{payout.m_superAwakenBiochip}";
        m_superAwakenButton.SecondText.Content = SuperAwakenPrice.ToString("G", CultureInfo.InvariantCulture);
        // Greys the button out when crystals are short; OnSuperAwakenClicked checks the balance
        // again.
        m_superAwakenButton.SetButtonInteractable(CanPayForSuper);
    }

    /// <summary>During a bonus event the multiplied total stands before the plain one, which is struck through.</summary>
    void RefreshTotalBiochipText()
    {
        ShowPart(m_totalBonusText, "imp057", payout.m_originalBiochip);
        // Cleared first, so that neither early return below leaves a line from an earlier refresh.
        m_eventStrikeLine.length = 0;
        if (payout.m_totalBiochip == payout.m_originalBiochip)
            return;

        var number = m_totalBonusText.UIText;
        var total = FontSizeType.Mid_B.Wrap($"{payout.m_totalBiochip}");
        var multiplied = $"<color=#{Hex(m_eventStrikeLine.lineImage.Color)}>{total} </color>";
        // With a multiplied total this long the original is dropped from the text, and the strike
        // line keeps its zero length.
        if (CurrencyHelper.GetNumberCipher(payout.m_totalBiochip) + 1 > MostDigitsBesideOriginal)
        {
            number.Content = multiplied;
            return;
        }
        // Measured while the text still holds only the original number, so the line is as long as
        // that number. Prepending the multiplied total first would stretch it over both.
        m_eventStrikeLine.length = number.PreferredWidth;
        number.Content = multiplied + number.Content;
    }

    /// <summary>RRGGBBAA, so that a translucent line gives the total the same translucency.</summary>
    static string Hex(Color color) => string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(Byte));

    /// <summary>
    /// Expects a channel from 0 to 1 and writes two hex digits: 0.5 gives 127.5, which rounds to
    /// 128, hence "80".
    /// </summary>
    static string Byte(float channel) => ((int)MathF.Round(channel * 255)).ToString("X2", CultureInfo.InvariantCulture);
}
