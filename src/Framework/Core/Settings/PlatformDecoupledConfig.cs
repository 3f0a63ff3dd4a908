namespace Carpool.Framework;

public abstract class PlatformDecoupledConfig;

/// <summary>
/// A setting that may differ by platform and that code may override for a while. A file gives it as a plain value or
/// as <c>{ "common": …, "android": …, "ios": …, "webGl": … }</c>, where a platform left out has the common value.
/// </summary>
public class PlatformDecoupledConfig<T>(T initialValue) : PlatformDecoupledConfig, IReadsData
{
    private T _commonValue = initialValue;
    private T _androidValue = default!;
    private T _iosValue = default!;
    private T _webGlValue = default!;
    private bool _decoupled;
    private bool _useRuntimeValue;
    private T _runtimeValue = default!;

    public PlatformDecoupledConfig()
        : this(default!) { }

    public T value => _useRuntimeValue ? _runtimeValue : ValueOn(Runtime.Current.Options.Platform);

    /// <summary>Holds across scene loads, until it is reset. It is never saved.</summary>
    public void SetRuntimeValue(T rtValue) => (_useRuntimeValue, _runtimeValue) = (true, rtValue);

    public void ResetRuntimeValue() => (_useRuntimeValue, _runtimeValue) = (false, default!);

    void IReadsData.Read(DataNode node)
    {
        _decoupled = node.IsObject;
        if (!_decoupled)
        {
            _commonValue = node.As<T>();
            return;
        }

        node.AllowOnly("common", "android", "ios", "webGl");
        _commonValue = node.Get("common", _commonValue);
        _androidValue = node.Get("android", _commonValue);
        _iosValue = node.Get("ios", _commonValue);
        _webGlValue = node.Get("webGl", _commonValue);
    }

    private T ValueOn(Platform platform) =>
        (_decoupled, platform) switch
        {
            (true, Platform.Android) => _androidValue,
            (true, Platform.Ios) => _iosValue,
            (true, Platform.WebGl) => _webGlValue,
            _ => _commonValue,
        };
}

public class BoolPlatformDecoupledConfig(bool initialValue = false) : PlatformDecoupledConfig<bool>(initialValue);

public class IntPlatformDecoupledConfig(int initialValue = 0) : PlatformDecoupledConfig<int>(initialValue);

public class FloatPlatformDecoupledConfig(float initialValue = 0) : PlatformDecoupledConfig<float>(initialValue);

public class StringPlatformDecoupledConfig(string initialValue = "") : PlatformDecoupledConfig<string>(initialValue);

public class SceneObjectPlatformDecoupledConfig(SceneObject? initialValue = null)
    : PlatformDecoupledConfig<SceneObject?>(initialValue);
