/*
 * Returns a new record made from 0 for every type, and isDoneParsing stays false.
 */
namespace VornZededoz.Data;

// TODO(data)
public sealed class SystemDataTable : CvSingleton<SystemDataTable>
{
    public bool isDoneParsing => false;

    public SystemDataTableRecord Get(SystemDataTableRecord.Type type) => new(0);
}
