namespace Quenda.Tools.Utils;

/// <summary>A plain object of which a launch has one, made when it is first asked for.</summary>
public class Singleton<T> where T : new()
{
    static readonly PerLaunch<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
