namespace Quenda.Core.QAMode;

/// <summary>The members and values of the back office's entries.</summary>
public static class Consts
{
    public const string KEY_ID = "id";
    public const string KEY_NAME = "name";
    public const string KEY_TYPE = "type";
    public const string KEY_COHORT_NAME = "cohort_name";
    public const string KEY_DEVICE_ID = "device_id";
    public const string KEY_BUILD = "build";
    public const string KEY_STATUS = "status";
    public const string KEY_PARAMS = "params";
    public const string VALUE_CONFIG = "CONFIG";
    public const string VALUE_ABTEST = "ABTEST";
    public const string VALUE_STATUS_APPROVED = "APPROVED";
    public const string GROUP_GLOBAL_CONFIGS = "Global";
}
