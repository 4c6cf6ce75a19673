namespace Quenda.Tools.Utils;

public static class ProjectUtils
{
    /// <summary>The asset with which a project would replace the engine's own way of drawing.</summary>
    public const string RenderPipelinePath = "Graphics/RenderPipeline";

    public static bool IsProjectBuiltInRenderPipeline => App.LoadAsset<object>(RenderPipelinePath) is null;

    /// <summary>One instance of every concrete class in T's assembly that derives from T.</summary>
    public static IEnumerable<T> GetEnumerableOfType<T>(params object?[] constructorArguments) where T : class =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type, constructorArguments)!),
    ];
}
