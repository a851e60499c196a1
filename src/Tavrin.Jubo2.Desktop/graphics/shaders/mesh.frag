in vec2 texCoord;
in vec4 tint;
in float facing;

uniform sampler2D _MainTex;
uniform sampler2D _BlendTex;
uniform float _BlendRatio;

// 0 for a surface that adds light.
uniform float _Cover;

out vec4 result;

void main()
{
#if defined(BLENDED)
    vec4 lit = tint * mix(texture(_MainTex, texCoord), texture(_BlendTex, texCoord), _BlendRatio);
#elif defined(TEXTURED)
    vec4 lit = tint * texture(_MainTex, texCoord);
#else
    vec4 lit = tint;
#endif

    // The weaker channels lose more, which makes the shade richer instead of greyer.
    vec3 shade = lit.rgb * (1.0 - 0.3 * sqrt(abs(1.0 - lit.rgb / max(lit.a, 0.004)))) * vec3(0.94, 0.92, 0.94);
    float light = clamp(facing / max(fwidth(facing), 0.0001) + 0.5, 0.0, 1.0);
    result = vec4(mix(shade, lit.rgb, light), lit.a * _Cover);
}
