using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>The game's two shaders. Their output is premultiplied, so additive and normal images share a batch.</summary>
internal static class SpriteShader
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texCoord;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 effects;
        out vec2 uv;
        out vec4 factor;
        flat out vec2 greyAndWhite;

        void main()
        {
            uv = texCoord;
            factor = vec4(tint.rgb * (1.0 - effects.y) * (1.0 - effects.z), 1.0 - effects.w) * tint.a;
            greyAndWhite = vec2(effects.x, effects.y * tint.a);
            gl_Position = vec4(position, 0.0, 1.0);
        }
        """;

    private const string PlainSource = """
        #version 330
        in vec2 uv;
        in vec4 factor;
        uniform sampler2D texture0;
        out vec4 result;

        void main()
        {
            result = texture(texture0, uv) * factor;
        }
        """;

    private const string RecolouringSource = """
        #version 330
        in vec2 uv;
        in vec4 factor;
        flat in vec2 greyAndWhite;
        uniform sampler2D texture0;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(texture0, uv);
            vec4 tinted = texel * factor;
            vec3 grey = vec3(dot(tinted.rgb, vec3(0.3, 0.59, 0.11)));
            result = vec4(mix(tinted.rgb, grey, greyAndWhite.x) + texel.a * greyAndWhite.y, tinted.a);
        }
        """;

    /// <summary>For nearly every quad: tint and blending only, which is markedly quicker where the processor does the drawing.</summary>
    public static Shader LoadPlain() => Raylib.LoadShaderFromMemory(VertexSource, PlainSource);

    /// <summary>Also greys and whitens.</summary>
    public static Shader LoadRecolouring() => Raylib.LoadShaderFromMemory(VertexSource, RecolouringSource);
}
