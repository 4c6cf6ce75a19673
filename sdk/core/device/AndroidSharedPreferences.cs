/*
 * Reads strings through the ISharedPreferences service, which is looked up again on each access.
 */
namespace Quenda.Tools.Utils;

public static class AndroidSharedPreferences
{
    public static ISharedPreferences SharedPreferences => Services.Get<ISharedPreferences>();

    public static string GetString(string key, string defaultValue) => SharedPreferences.GetString(key, defaultValue);
}
