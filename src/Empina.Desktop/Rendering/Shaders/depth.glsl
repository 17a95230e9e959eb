uniform sampler2D uDepth;
uniform vec4 uLens; // half the picture's width and height one metre ahead, the near end of the view, the far end

float metresAhead(vec2 uv)
{
    return uLens.z * uLens.w / mix(uLens.w, uLens.z, texture(uDepth, uv).r);
}
