/*
 * Answers with constants: the text is the same for every value, and isDoneParsing stays false.
 */
namespace VornZededoz.Data;

// TODO(data)
public sealed class ExpMarkDataTable : CvSingleton<ExpMarkDataTable>
{
    public bool isDoneParsing => false;

    public string ValueToStringWithExponent(double value) => "";
}
