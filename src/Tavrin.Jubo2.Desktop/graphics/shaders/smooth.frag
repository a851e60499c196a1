uniform sampler2D _MainTex;

out vec4 result;

const float LeastContrast = 0.14;
const float LongestReach = 3.0;

float brightness(ivec2 pixel)
{
    return texelFetch(_MainTex, pixel, 0).g;
}

// Where a pixel lies on a hard edge, averages it with its neighbours along that edge.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 own = texelFetch(_MainTex, pixel, 0);
    vec4 beside = vec4(
        brightness(pixel + ivec2(-1, 0)), brightness(pixel + ivec2(1, 0)),
        brightness(pixel + ivec2(0, -1)), brightness(pixel + ivec2(0, 1)));
    vec4 contrast = abs(beside - own.g);
    result = own;
    if (max(max(contrast.x, contrast.y), max(contrast.z, contrast.w)) > LeastContrast)
    {
        float rising = brightness(pixel + ivec2(1, 1)) - brightness(pixel + ivec2(-1, -1));
        float falling = brightness(pixel + ivec2(1, -1)) - brightness(pixel + ivec2(-1, 1));
        vec2 across = 2.0 * (beside.yw - beside.xz) + vec2(rising + falling, rising - falling);
        vec2 along = vec2(-across.y, across.x);
        float steeper = max(abs(along.x), abs(along.y));

        // The nearer an edge is to level or upright, the longer are its stairs.
        along /= max(min(abs(along.x), abs(along.y)), steeper / LongestReach) + 0.05;
        vec2 size = vec2(textureSize(_MainTex, 0));
        result = (own * 0.5
            + textureLod(_MainTex, (gl_FragCoord.xy + along * 0.45) / size, 0.0)
            + textureLod(_MainTex, (gl_FragCoord.xy - along * 0.45) / size, 0.0)) / 2.5;
    }
}
