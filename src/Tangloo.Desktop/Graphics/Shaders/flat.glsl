// xy: from screen pixels to the viewport; zw: scale and offset of v, for pictures stored upside down.
uniform vec4 values[1];

#ifdef VERTEX
layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec4 color;
out vec2 uv;
out vec4 tint;

void main()
{
    uv = vec2(vertexTexCoord.x, vertexTexCoord.y * values[0].z + values[0].w);
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(vertexPosition * values[0].xy - 1.0, 0.0, 1.0);
}
#else
in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    // The bias favours the larger mipmap, which keeps lettering crisp.
    pixel = texture(picture, uv, -0.4) * tint;
}
#endif
