in vec2 texCoord;
in vec4 tint;

uniform sampler2D _MainTex;

// For text: the glyph sheet's value at the edge, and the inverse of its change from pixel to pixel.
uniform vec2 _Edge;

out vec4 result;

void main()
{
#if defined(TEXT)
    result = tint * clamp((texture(_MainTex, texCoord).r - _Edge.x) * _Edge.y + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    result = tint * texture(_MainTex, texCoord);
#else
    result = tint;
#endif
}
