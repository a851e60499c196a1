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

    // Multiplying a colour by a pale copy of itself makes its shade richer instead of greyer.
    vec3 shade = lit.rgb * (lit.rgb / max(lit.a, 0.004) * 0.4 + 0.6) * vec3(0.93, 0.9, 0.92);
    float light = clamp(facing / max(fwidth(facing), 0.0001) + 0.5, 0.0, 1.0);
    result = vec4(mix(shade, lit.rgb, light), lit.a * _Cover);
}
