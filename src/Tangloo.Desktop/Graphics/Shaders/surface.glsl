// Mirrors SurfaceValues, field for field.
uniform vec4 values[19];
#define MODEL mat4(values[0], values[1], values[2], values[3])
#define VIEW_PROJECTION mat4(values[4], values[5], values[6], values[7])
#define COLOR values[8]
#define TILING values[9]
#define CUT values[10]
#define EYE values[11]
#define LIGHT_SOURCE values[12].xyz
#define LIGHT_COLOR values[13].rgb
#define AMBIENT values[14].rgb
#define GRADE values[15]
#define GLOSS values[16].x
#define GLOW values[16].y
#define HANDEDNESS values[16].z
#define FADE values[17].xy
#define PICTURE values[18]

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;
out vec3 world;
centroid out vec3 normal;
out vec2 uv;
out vec4 tint;
out float beyond;

void main()
{
    mat4 model = MODEL;
    world = (model * vec4(vertexPosition, 1.0)).xyz;
#ifdef LINE
    normal = vertexNormal;
    uv = vertexTexCoord;
#else
    // The cofactors carry normals through any scale, even a zero one.
    mat3 m = mat3(model);
    normal = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * vertexNormal * HANDEDNESS;
    normal /= max(length(normal), 1e-20);
    uv = vertexTexCoord * TILING.xy + TILING.zw;
#endif
    tint = vertexColor * COLOR;
    beyond = dot(vertexPosition, CUT.xyz) - CUT.w;
    gl_Position = VIEW_PROJECTION * vec4(world, 1.0);
}
#else
in vec3 world;
centroid in vec3 normal;
in vec2 uv;
in vec4 tint;
in float beyond;
uniform sampler2D picture;
uniform sampler2D relief;
out vec4 pixel;

vec3 unit(vec3 v)
{
    return v * inversesqrt(dot(v, v) + 1e-30);
}

// Wrapped diffuse. Shade deepens a colour instead of greying it, as light bouncing between fibres does.
vec3 softLight(vec3 albedo, vec3 n, float openness)
{
    float lit = clamp(dot(n, LIGHT_SOURCE) * 0.62 + 0.38, 0.0, 1.0);
    vec3 light = (AMBIENT * (1.0 + 0.1 * n.y) + LIGHT_COLOR * lit * vec3(0.5, 0.55, 0.47)) * openness;
    vec3 deep = albedo * albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    return mix(deep, albedo, clamp(light.g * 0.9 + 0.15, 0.0, 1.0)) * light;
}

float highlight(vec3 n, vec3 toEye)
{
    float near = max(dot(n, unit(LIGHT_SOURCE + toEye)), 0.0);
    return near / (48.0 - 47.0 * near);
}

#ifdef WOOL
vec3 wool(vec3 albedo, vec3 n, vec3 toEye, float rim, vec3 stitch)
{
    // The directions of the columns and rows come from how the UVs change across the screen.
    vec3 acrossX = cross(dFdy(world), n);
    vec3 acrossY = cross(n, dFdx(world));
    float side = dot(acrossX, dFdx(world)) < 0.0 ? -1.0 : 1.0;
    vec2 slope = (stitch.xy * 2.0 - 1.0) * side;
    vec3 columns = unit(acrossX * dFdx(uv.x) + acrossY * dFdy(uv.x));
    vec3 rows = unit(acrossX * dFdx(uv.y) + acrossY * dFdy(uv.y));
    vec3 bumped = unit(n + (columns * slope.x + rows * slope.y) * 0.8);
    vec3 color = softLight(albedo, bumped, mix(0.6, 1.1, stitch.z));

    // The fuzz on the rim lightens only what has room for it, so that white wool keeps its outline.
    return color + (albedo * 0.7 + 0.25) * max(0.92 - color, 0.0) * rim * 0.8 + highlight(bumped, toEye) * stitch.z * 0.06;
}
#endif

void main()
{
    vec4 base = tint;
#ifdef TEXTURED
    #ifdef WOOL
    vec4 texel = textureLod(picture, (floor(uv) + 0.5) * PICTURE.zw, 0.0);
    #else
    vec4 texel = texture(picture, vec2(uv.x, uv.y * PICTURE.x + PICTURE.y));
    #endif
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 color = base.rgb;

#if defined(LINE)
    if (uv.x < FADE.x || uv.x > FADE.y) discard;
    float across = uv.y * 2.0 - 1.0;
    float ply = abs(sin((normal.x * 0.9 + uv.y) * 3.1416));
    color *= (0.72 + 0.36 * sqrt(max(1.0 - across * across, 0.0))) * (0.8 + 0.2 * ply);
#elif !defined(UNLIT)
    vec3 toEye = unit(EYE.xyz - world * EYE.w);
    bool inside = gl_FrontFacing != (HANDEDNESS > 0.0);
    vec3 n = unit(inside ? -normal : normal);
    float rim = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    rim *= rim * rim;
    #if defined(WOOL)
    vec3 stitch = texture(relief, uv).xyz;
    color = wool(base.rgb, n, toEye, rim, stitch);
    #elif defined(GLASS)
    float shine = highlight(n, toEye);
    color = mix(base.rgb, vec3(1.0), clamp(rim + shine, 0.0, 1.0));
    base.a = clamp(base.a * (1.0 + rim * 1.5 + shine), 0.0, 1.0);
    #else
    color = softLight(base.rgb, n, 1.0) + (base.rgb * 0.5 + 0.2) * rim * 0.25 + highlight(n, toEye) * GLOSS * 0.55;
    #endif
    color = mix(color, base.rgb, GLOW);
#endif

#ifdef CUTTING
    #ifdef WOOL
    // The edge follows the stitches: their ridges hold on for most of a row longer than their valleys.
    float row = length(vec2(dFdx(beyond), dFdy(beyond))) / max(length(vec2(dFdx(uv.y), dFdy(uv.y))), 1e-6);
    if (beyond > (stitch.z - 0.6) * min(row, 0.2) * 1.3) discard;
    if (inside) color *= 0.88;
    #else
    if (beyond > 0.0) discard;
    #endif
#endif

    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, GRADE.w) * GRADE.rgb;
    pixel = vec4(min(color, 1.0) * base.a, base.a);
}
#endif
